using Homeroom.Game;

namespace Homeroom.Dev;

static class StaffTour
{
    const float Spacing = 1.4f;

    static readonly Vector3 Lineup = new(17, 0, 8);

    /// <summary>
    /// The adults of the school and the town in a row on the field, with a girl and a boy of the school at the ends, as the game's camera
    /// shows them from 15 m and from 4 m, front and back, and their heads close up: each must be known from the others at the far one.
    /// A second girl wears the grown-ups' suit, which the player may choose: her head and hair must still read as a student's.
    /// </summary>
    [Tour("staff")]
    static void Staff(string folder)
    {
        using var game = RealGame.Start();
        RealGame.Manager.spawn(CharacterKind.Zombie);
        Main.chcc[1]!.cosNo = 2;
        Main.chcc[1]!.ApplyLook();
        game.Frames(2);
        Character[] row =
        [
            Main.chcc[0]!, Main.chcc[1]!,
            .. Main.chcc.Where(person => person is { no: >= 48 and <= 62 } || person.type == CharacterKind.Zombie),
            Main.chcc[7]!,
        ];
        float width = (row.Length - 1) * Spacing;
        // Half a second standing in place lets each settle into the way they stand.
        foreach (Character person in row)
        {
            person.StopAllRoutines();
            (person.state, person.isGoal) = (st.idle, true);
        }
        for (int frame = 0; frame < 30; frame++)
        {
            foreach ((int i, Character person) in row.Index())
            {
                person.StandAtEase();
                // The zombies wait out of sight, or the police would run at them.
                person.Position = Lineup + new Vector3(i * Spacing - width / 2, 0, person.IsHuman ? 0 : -200);
                person.Rotation = Quaternion.Identity;
                person.distCamera = 15;
            }
            game.Frames(1);
        }
        Vector3 middle = Lineup + Vector3.Up;
        Vector3 eye = middle + new Vector3(0, 0.6f, -15);
        var sheet = new ContactSheet(columns: 7);
        foreach ((int i, Character person) in row.Index())
        {
            // The rules turn them between frames; the pictures are taken between frames.
            person.Position = Lineup + new Vector3(i * Spacing - width / 2, 0, 0);
            person.Rotation = Quaternion.Looking((eye - person.Position) with { Y = 0 });
            person.distCamera = 15;
            person.LOD();
            person.Hide(BodyParts.Overhead);
            person.anim?.PoseNow();
        }
        game.PictureFrom(eye, middle).Save(folder, "staff-at-15m");
        game.PictureFrom(eye, middle, 1920, 1080).Save(folder, "staff-at-15m-1080");
        Glasses(game, row.Where(person => person.type == CharacterKind.Teacher).DistinctBy(person => person.megane)).Save(folder, "staff-glasses");
        foreach (Character person in row)
        {
            person.Rotation = Quaternion.Yaw(180);
            person.distCamera = 3;
            person.LOD();
            person.Hide(BodyParts.Overhead);
            person.anim?.PoseNow();
            Vector3 target = person.Position + Vector3.Up * 0.85f;
            sheet.Add($"{person.no} {person.type}", game.PictureFrom(target + new Vector3(0.8f, 0.25f, -2.6f), target, 220, 380, 33, person.Object));
        }
        sheet.Save(folder, "staff-close");
        var backs = new ContactSheet(columns: 7);
        foreach (Character person in row)
        {
            Vector3 target = person.Position + Vector3.Up * 0.85f;
            Vector3 behind = target + new Vector3(-0.8f, 0.25f, 2.6f);
            backs.Add($"{person.no} {person.type}", game.PictureFrom(behind, target, 220, 380, 33, person.Object));
        }
        backs.Save(folder, "staff-backs");
        var feet = new ContactSheet(columns: 7);
        foreach (Character person in row)
        {
            Vector3 ankles = person.Position + Vector3.Up * 0.12f;
            feet.Add($"{person.no} {person.type}", game.PictureFrom(ankles + new Vector3(-0.9f, 0.12f, 0.35f), ankles, 220, 150, 33, person.Object));
        }
        feet.Save(folder, "staff-feet");
        var heads = new ContactSheet(columns: 7);
        foreach (Character person in row.Where(person => person.playerHead != null))
        {
            Vector3 head = person.playerHead!.Position + Vector3.Up * 0.1f;
            Picture portrait = game.PictureFrom(head + new Vector3(0.12f, 0.02f, -0.8f), head, 200, 220, 30, person.Object);
            heads.Add($"{person.no} {person.type}", portrait);
        }
        heads.Save(folder, "staff-heads");
        Console.WriteLine(string.Join("\n", row.Select(person =>
            $"{person.no} {person.type}: hair {person.hairNo} colour {person.hairColor} eyes {person.eyeColor} glasses {person.megane} mirrored {person.rev}")));
    }

    /// <summary>
    /// The pixels of the heads of two teachers in glasses from 4 to 15 m, in the window's default picture and in a large one, each enlarged
    /// to about one size: the rims should show from every distance and never look heavy.
    /// </summary>
    static ContactSheet Glasses(GameSession game, IEnumerable<Character> wearers)
    {
        const float Across = 0.4f;
        var sheet = new ContactSheet(columns: 5);
        foreach (Character person in wearers)
        {
            foreach ((int width, int height) in ((int, int)[])[(1280, 720), (1920, 1080)])
            {
                foreach (float distance in (float[])[4, 7, 10, 12, 15])
                {
                    Vector3 head = person.playerHead!.Position + Vector3.Up * 0.08f;
                    Vector3 eye = head + person.Rotation * Vector3.Forward * distance;
                    person.distCamera = distance;
                    person.LOD();
                    person.anim?.PoseNow();
                    Picture shot = game.PictureFrom(eye, head, width, height, only: person.Object);
                    float sharpness = height / (2 * MathF.Tan(float.DegreesToRadians(Camera.DefaultFieldOfView / 2)));
                    int size = (int)MathF.Ceiling(Across * sharpness / distance);
                    sheet.Add($"{person.no} {height}p {distance} m", shot.Cropped((width - size) / 2, (height - size) / 2, size, size,
                        Math.Max(1, 180 / size)));
                }
            }
        }
        return sheet;
    }
}
