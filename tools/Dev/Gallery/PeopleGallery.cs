/*
 * Photographs figures from the fitting room in sheets by theme: costumes, hair, faces,
 * accessories, stains, levels of detail and more. Most methods start a session with Light,
 * describe captioned figures and hand them to Sheet, which creates them, lets time pass, shoots
 * each from the given yaws and destroys it. Fallen, Class and the running strip of Skirts need
 * physics, the built world or successive moments, so they advance the session and place the camera
 * themselves. Whatever a figure wears or is told to do has to be set before Sheet gets to run the
 * clock.
 */
using Homeroom.Content;
using Homeroom.Content.People;
using Homeroom.Content.Places;
using Homeroom.Game;
using static Homeroom.Dev.FittingRoom;

namespace Homeroom.Dev;

/// <summary>Every costume, hair style, face and accessory, and the whole cast.</summary>
static class PeopleGallery
{
    static readonly Framing Whole = new(0.82f, 1.75f, 170, 440);
    static readonly Framing Large = new(0.88f, 1.9f, 330, 760);
    static readonly Framing Bust = new(1.32f, 0.68f, 190, 270);
    static readonly Framing Head = new(1.44f, 0.5f, 210, 230);
    static readonly Framing Portrait = new(1.39f, 0.46f, 400, 460);

    /// <summary>
    /// Three views per figure, which is why the sheets using it have 9 or 12 columns: a figure's
    /// views then stay together in one row.
    /// </summary>
    static readonly float[] AllRound = [15, 90, 165];

    [Gallery("people-costumes")]
    static void Costumes(string folder)
    {
        using var game = GameSession.Start(Light);
        // Twelve costumes with three views each make 36 pictures, three rows of a page.
        foreach ((int page, int[] costumes) in Enumerable.Range(0, Looks.Costumes.Length).Chunk(12).Index())
        {
            // The remainders by 6, 8 and 7 vary the other looks at different rates. Costume 13,
            // for instance, gets 3, 5 and 6.
            Sheet(game, Whole, 12, AllRound, costumes.Select(i => ($"{i}", Girl(i, 2 + i % 6, i % 8, i % 7))))
                .Save(folder, $"people-costumes-{page + 1}");
        }
        Sheet(game, Whole, 12, AllRound, Looks.BoyCostumes.Select((_, i) => ($"{i}", Boy(i, i % 5)))).Save(folder, "people-costumes-boys");
    }

    [Gallery("people-hair")]
    static void Hair(string folder)
    {
        using var game = GameSession.Start(Light);
        // The 25 styles split into a page of 15 and one of 10.
        foreach ((int page, int[] styles) in Enumerable.Range(1, 25).Chunk(15).Index())
            Sheet(game, Bust, 9, AllRound, styles.Select(i => ($"{i}", Girl(1, i, i % 8, i % 7)))).Save(folder, $"people-hair-{page + 1}");
    }

    [Gallery("people-faces")]
    static void Faces(string folder)
    {
        using var game = GameSession.Start(Light);
        IEnumerable<(string, SceneObject)> faces =
        [
            .. Looks.Faces.Select((_, i) => ($"eyes {i}", Girl(13 + i, 1 + i, i, i))),
            .. Looks.BoyHeads.Select((_, i) => ($"boy {i}", Boy(i, i))),
        ];
        // A single yaw, so each figure takes one picture and four figures fill a row.
        Sheet(game, Portrait, 4, [12], faces).Save(folder, "people-faces");
    }

    [Gallery("people-accessories")]
    static void Accessories(string folder)
    {
        using var game = GameSession.Start(Light);
        // Hats and glasses are found by their template paths, so new ones join by themselves; the
        // rest have to be named.
        string[] paths = [.. Templates.Paths.Where(path => path.StartsWith("hats/") || path.Contains("megane")),
            "Soldier_helmet", "Hairband", "Neko01", "Neko02", "Headphone", "Headphone2"];
        // Every third item, at index 2, 5, 8 and so on, goes on a boy, the others on girls whose
        // hair changes with the index.
        Sheet(game, Head, 9, AllRound, paths.Select((path, i) => (path, (i % 3 == 2 ? Boy() : Girl(hair: 2 + i)).Wearing(path))))
            .Save(folder, "people-accessories");
        (string, SceneObject)[] carried =
        [
            ("bag, arm band", Girl(hair: 3).Wearing("bag", "Spine").Wearing("Tavimor/ArmBand", "LeftArm")),
            ("boy", Boy().Wearing("bag", "Spine").Wearing("Tavimor/ArmBand", "LeftArm")),
            ("maid", Figure("p_Vedir").Wearing("bag", "Spine").Wearing("hats/CapHat")),
            ("umbrella", Girl().Wearing("Umbrella2", "Spine")),
        ];
        // Reaches for the last entry, so the umbrella has to stay at the end of the array.
        carried[^1].Item2.FindContaining("Umbrella")?.LocalPosition = new(-0.13f, 0.774f, 0.296f);
        Sheet(game, new(1.05f, 2.2f, 310, 640), 6, [-30, -90, 165], carried).Save(folder, "people-carried");
    }

    [Gallery("people-covered")]
    static void CoveredHair(string folder)
    {
        using var game = GameSession.Start(Light);
        string[] hats = [.. Templates.Paths.Where(path => path.StartsWith("hats/"))];
        // The index wraps around the hats, so there may be more figures than hats. At least one
        // hat template must exist, since a remainder by zero throws.
        SceneObject Covered(SceneObject figure, int i) => figure.Wearing(hats[i % hats.Length]).Wearing("bag", "Spine");
        IEnumerable<(string, SceneObject)> figures =
        [
            .. ((int[])[3, 4, 5, 8, 9, 10, 12, 13, 16, 18, 19, 20, 24]).Select(i => ($"{i}", Covered(Girl(1, i, i % 8), i))),
            .. Looks.BoyHeads.Select((_, i) => ($"boy {i}", Covered(Boy(0, i), i))),
        ];
        Sheet(game, new(1.27f, 0.85f, 190, 290), 9, [25, 90, 160], figures).Save(folder, "people-covered");
    }

    [Gallery("people-stained")]
    static void Stained(string folder)
    {
        using var game = GameSession.Start(Light);
        Texture splash = Painter.Texture(64, 64, painter => painter.Circle(28, 30, 11, Palette.Red).Circle(48, 44, 4, Palette.Red));
        SceneObject[] figures = [Girl(10), Girl(0), Boy(2)];
        foreach (SceneObject figure in figures)
        {
            // Two splashes are painted from z 1 and one from z -1, since the sheet shows the
            // figure from yaw 20 and from yaw 160.
            foreach (Vector3 from in (Vector3[])[new(0.05f, 1.1f, 1), new(-0.08f, 0.85f, 1), new(0, 1, -1)])
                DecalPainter.Paint(figure, from, Quaternion.Identity, splash);
        }
        Sheet(game, Large, 6, [20, 160], figures.Select(figure => ("", figure))).Save(folder, "people-stained");
    }

    [Gallery("people-cast")]
    static void WholeCast(string folder)
    {
        using var game = GameSession.Start(Light);
        string[] names = ["ruzavu", "vedir", "ZomOyaji_noRag", "zgirl_noRag", "Mob", "netGhost"];
        // The game tells a zombie's animator that it is one, and it stands as the turned do; unflagged it would stand as a grown-up.
        SceneObject Shown(string name)
        {
            SceneObject figure = Figure(name);
            if (name.StartsWith("Zom") || name.StartsWith("zgirl"))
                figure.GetBelow<Animator>()?.SetBool("Zombie", true);
            return figure;
        }
        Sheet(game, Large, 6, [20, 160], names.Select(name => (name, Shown(name)))).Save(folder, "people-cast");
    }

    [Gallery("people-detail")]
    static void LevelsOfDetail(string folder)
    {
        using var game = GameSession.Start(Light);
        float[] distances = [0, 15, 40];
        // Functions rather than figures, because the meshes are swapped for a distance and each
        // distance therefore needs a figure of its own.
        Func<SceneObject>[] figures = [() => Girl(hair: 3), () => Girl(10, 8), () => Girl(0, 14), () => Boy()];
        // Three distances with two yaws take six pictures, so a row of twelve compares two
        // figures.
        Sheet(game, Whole, 12, [20, 160], figures.SelectMany(make => distances.Select(distance =>
        {
            SceneObject figure = make();
            List<MeshView> views = figure.GetAllBelow<MeshView>();
            views.ForEach(view => view.Mesh = view.Mesh?.SeenFrom(distance));
            // Counted after the swap, so the caption gives the triangles of the meshes in the
            // picture; a view without a mesh adds nothing.
            return ($"{distance} m: {views.Sum(view => view.Mesh?.TriangleCount)}", figure);
        }))).Save(folder, "people-detail");
    }

    [Gallery("people-fallen")]
    static void Fallen(string folder)
    {
        using var game = GameSession.Start(Light);
        Blocks.Floor();
        // Eyes shut only where a camera sees them.
        new SceneObject("Camera") { Position = new(3, 2, -6) }.Add<Camera>();
        string[] names = ["f02_h_rag", "m01_h_rag", "ZomOyaji_rag", "zgirl_rag"];
        SceneObject[] bodies = [.. names.Select(Figure)];
        bodies[0].Wearing("hairs/Hair001");
        foreach ((int i, SceneObject body) in bodies.Index())
        {
            // The bodies lie 2 m apart, at 0, 2, 4 and 6, and are moved there before the push to
            // the head.
            body.Position = Vector3.Right * (2 * i);
            body.FindContaining("Head")?.Require<Body>().AddImpulse(Vector3.Back * 20);
        }
        // Time for the bodies to fall before the first picture.
        game.Seconds(4);
        var sheet = new ContactSheet(columns: 2);
        foreach (SceneObject body in bodies)
            sheet.Add(body.Name, game.PictureOf(body, 60, 60, 760, 520));
        sheet.Save(folder, "people-fallen");
    }

    [Gallery("people-skirts")]
    static void Skirts(string folder)
    {
        using var game = GameSession.Start(Light);
        List<(string, SceneObject)> figures = [];
        foreach ((string parameter, float value) in ((string, float)[])[("speed", 1), ("speed", 3), ("SitDown", 1), ("Crouch", 1)])
        {
            foreach (SceneObject figure in (SceneObject[])[Girl(), Girl(2), Girl(25), Boy()])
            {
                // Set at creation, so the animator has the whole wait in Sheet to reach the pose.
                figure.Require<Animator>().SetFloat(parameter, value);
                figures.Add(($"{parameter} {value}", figure));
            }
        }
        // Four figures from two yaws fill the eight columns, giving one row per parameter. The
        // pictures are wider than usual, 235 instead of 170.
        Sheet(game, Whole with { Width = 235 }, 8, [25, 110], figures).Save(folder, "people-skirts");

        SceneObject teacher = Girl(GirlCostume.Suit);
        teacher.Require<Animator>().SetFloat("speed", 4);
        var strides = new ContactSheet(columns: 6);
        for (int i = 0; i < 12; i++)
        {
            // Sixty frames bring the teacher into her run; after that a picture is taken every
            // third frame, the last at frame 93.
            game.Frames(i == 0 ? 60 : 3);
            strides.Add($"{i}", game.PictureFrom(new(1.6f, 1, 2), new(0, 0.55f, 0), 280, 340, 26, teacher));
        }
        strides.Save(folder, "people-skirts-running");
    }

    [Gallery("people-class")]
    static void Class(string folder)
    {
        using var game = GameSession.Start(() => GameScene.BuildWorld());
        int[] uniforms = [10, 14, 13, 16, 1, 19, 1];
        int[] styles = [2, 3, 4, 5, 14, 15, 16];
        // The seats are named "Chair", then "Chair (1)" to "Chair (7)". There are seven uniforms,
        // so the eighth seat goes to the boy.
        for (int i = 0; i < 8; i++)
        {
            SceneObject seat = Landmark(i == 0 ? "Chair" : $"Chair ({i})");
            SceneObject pupil = i < uniforms.Length ? Girl(uniforms[i], styles[i], i, i) : Boy().Wearing("hairs/megane2");
            pupil.SetPose(seat.Position - seat.Forward * 0.28f, seat.Rotation);
            pupil.Require<Animator>().SetBool("SitDown", true);
            Templates.Load("Chair").Create(pupil.Position, seat.Rotation);
            // The pupil sits 0.28 behind the seat's mark and the desk stands 0.1 behind it, which
            // leaves the desk 0.18 in front of the pupil.
            Templates.Load("desk02").Create(seat.Position - seat.Forward * 0.1f, seat.Rotation);
        }
        SceneObject front = Landmark("Teacher");
        SceneObject teacher = Girl(2, 2, 2, 1).Wearing("hairs/megane");
        teacher.SetPose(front.Position, front.Rotation);
        Speak(teacher);
        game.Seconds(2);
        // Turns an offset from the teacher's mark into a world position, so both cameras follow if
        // the mark is moved or turned.
        Vector3 Spot(float right, float up, float ahead) => front.Position + front.Rotation * new Vector3(right, up, ahead);
        game.PictureFrom(Spot(0.9f, 1.6f, 0), Spot(0, 0.8f, 3)).Save(folder, "people-class");
        game.PictureFrom(Spot(0.6f, 1.7f, 4.6f), Spot(0, 1.1f, 0)).Save(folder, "people-class-behind");
    }

    /// <summary>
    /// Needs the world built first. A missing mark throws with its name here instead of failing
    /// later as a null.
    /// </summary>
    static SceneObject Landmark(string name) =>
        Scene.Find($"/School/ClassRoom/{name}") ?? throw new InvalidOperationException($"No {name}");

    /// <summary>Shows a mark beside the head; tags and balloons are drawn with the panels.</summary>
    static void Speak(SceneObject figure)
    {
        // Borrows the overhead display of an "npc" figure and hangs it on the given one, dropping
        // its old world pose so that it sits relative to its new parent.
        SceneObject display = Figure("npc").Child("characterUI") ?? throw new InvalidOperationException("No overhead display");
        display.SetParent(figure, keepWorldPose: false);
        display.LocalAngles = new(0, 180, 0);
        display.GetAllBelow<SpriteView>()[0].Enabled = true;
    }

    static void Light() => new SceneObject("Sun") { LocalAngles = new(35, 215, 0) }.Add<Sun>();

    static ContactSheet Sheet(GameSession game, Framing framing, int columns, float[] yaws, IEnumerable<(string, SceneObject)> figures)
    {
        const float distance = 3;
        var sheet = new ContactSheet(columns);
        // The sequences passed in may be lazy. Copying them to a list creates all figures now, so
        // that each has lived through the same 1.45 seconds before its picture; enumerating them
        // in the loop would shoot them fresh.
        List<(string Caption, SceneObject Figure)> all = [.. figures];
        game.Seconds(1.45f);
        Vector3 target = Vector3.UnitY * framing.Centre;
        // The angle that shows exactly Span metres at the target: a span of 1.75 seen from 3 m
        // gives 2 * atan(0.875 / 3), about 32.5 degrees.
        float fieldOfView = 2 * MathF.Atan(framing.Span / 2 / distance) * Maths.RadiansToDegrees;
        foreach ((string caption, SceneObject figure) in all)
        {
            foreach (float yaw in yaws)
            {
                Vector3 eye = target + Quaternion.Euler(-5, yaw, 0) * Vector3.Forward * distance;
                sheet.Add(caption, game.PictureFrom(eye, target, framing.Width, framing.Height, fieldOfView, figure));
            }
            figure.Destroy();
        }
        return sheet;
    }

    /// <summary>The height looked at and the metres shown from top to bottom, and the picture's size.</summary>
    sealed record Framing(float Centre, float Span, int Width, int Height);
}
