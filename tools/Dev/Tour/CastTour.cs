/*
 * Photographs all of the cast in numbered contact sheets, then one person of each type with
 * outlines on. Portraits takes people wherever the running game has put them and refreshes their
 * detail and pose just before each picture.
 */
using Homeroom.Game;

namespace Homeroom.Dev;

static class CastTour
{
    /// <summary>
    /// Fills three rows of the eight columns that Portraits lays out.
    /// </summary>
    const int PeopleOnAPage = 24;

    /// <summary>Everybody as the manager made and dressed them, and then the adults with outlines on.</summary>
    [Tour("cast")]
    static void Cast(string folder)
    {
        using var game = RealGame.Start();
        RealGame.Manager.spawn(CharacterKind.ZombieGirl);
        game.Frames(2);
        game.Picture().Save(folder, "cast-title");
        foreach ((int page, Character[] people) in Main.chcc.Chunk(PeopleOnAPage).Index())
            Portraits(game, people).Save(folder, $"cast-{page + 1}");

        RealGame.Manager.env1.outline = true;
        RealGame.Manager.setOutline();
        // DistinctBy keeps the first person of each type, student or adult.
        Portraits(game, Main.chcc.DistinctBy(person => person.type)).Save(folder, "cast-outlined");
    }

    static ContactSheet Portraits(GameSession game, IEnumerable<Character> people)
    {
        var sheet = new ContactSheet(columns: 8);
        foreach (Character person in people)
        {
            // Most are far from the game's camera, and so hidden or reduced.
            person.distCamera = 0;
            person.LOD();
            person.Hide(BodyParts.Overhead);
            person.anim?.PoseNow();
            Vector3 target = person.Position + Vector3.Up * 0.85f;
            // The offset turns with the person, so each is seen from the front, slightly above and
            // to one side, whichever way they face.
            Vector3 eye = target + person.Rotation * new Vector3(1, 0.3f, 3);
            string caption = $"{person.no} {(person.IsStudent ? Character.getName(person.no).Trim() : person.type)}";
            sheet.Add(caption, game.PictureFrom(eye, target, 220, 380, 33, person.Object));
        }
        return sheet;
    }
}
