/*
 * Draws one showroom into a single picture and two contact sheets. They share a session and a
 * room, so each step starts from the state the last one left. The trail has to be laid before the
 * first picture to be seen in it, and the settings sheet comes last because it leaves its snow,
 * outlines and second camera behind.
 */
namespace Homeroom.Dev;

/// <summary>Every drawing feature, under every sky and with every setting.</summary>
static class DrawingGallery
{
    [Gallery("drawing")]
    static void Run(string folder)
    {
        using var game = GameSession.Start();
        var room = new Showroom();
        LeaveATrail(game);
        game.Picture().Save(folder, "drawing");
        Screen.Resize(640, 360);
        Skies(game, room).Save(folder, "drawing-skies");
        Settings(game, room).Save(folder, "drawing-settings");
    }

    static void LeaveATrail(GameSession game)
    {
        var trail = new TrailView { LiesFlat = true, StartWidth = 0.2f, EndColour = Colour.White with { A = 0 } };
        new SceneObject("Ski").Add(trail);
        for (int frame = 0; frame < Clock.FramesPerSecond; frame++)
        {
            // The trail moves on by 0.04 a frame while it swings between -3.3 and -2.7 in depth. A
            // frame runs after each move, so that every position is lived through before the next
            // replaces it.
            trail.Position = new(frame * 0.04f, 0.03f, -3 + 0.3f * Maths.Sin(frame * 6));
            game.Frames();
        }
    }

    static ContactSheet Skies(GameSession game, Showroom room)
    {
        var sheet = new ContactSheet(columns: 2);
        (string, Sky, float)[] hours =
        [
            ("06:00", Sky.Morning, 0.69f), ("18:00", Sky.Evening, 0.69f), ("20:00", Sky.Night, 0.52f), ("midnight", Sky.Night, 0.12f),
            ("overcast", Sky.Overcast, 1), ("overcast at midnight", Sky.Overcast, 0.12f),
        ];
        // The sky is static and the sun belongs to the shared room, so both are put back to full
        // day after the loop. Otherwise the settings sheet would open under the last entry, an
        // overcast midnight at 0.12.
        foreach ((string caption, Sky sky, float intensity) in hours)
        {
            (Sky.Current, room.Sun.Intensity) = (sky, intensity);
            sheet.Add(caption, game.Picture());
        }
        (Sky.Current, room.Sun.Intensity) = (Sky.Day, 1);
        return sheet;
    }

    static ContactSheet Settings(GameSession game, Showroom room)
    {
        var sheet = new ContactSheet(columns: 2);
        room.Sun.CastsShadows = true;
        sheet.Add("shadows", game.Picture());

        Showroom.ShowOutlines();
        room.Splash();
        room.Figure.SetShapeWeight(0, 100);
        sheet.Add("outline, decal and blend shape", game.PictureFrom(new(0.4f, 1.4f, -4.7f), new(-0.6f, 1.1f, -2.5f), 640, 360));
        sheet.Add("water, and the sun", game.PictureFrom(new(5, 1.2f, 2), new(2, 2, -2), 640, 360, fieldOfView: 90));

        room.Sun.CastsShadows = false;
        Showroom.LetItSnow(0.25f);
        sheet.Add("first snow", game.Picture());
        Showroom.LetItSnow(0.6f);
        sheet.Add("deep snow", game.Picture());

        // The first camera shrinks to the left half of the picture and the second takes the right
        // half. Being its child, 0.3 to the side, the second looks the same way.
        room.Camera.Viewport = new(0, 0, 0.5f, 1);
        new SceneObject("Eye", room.Camera.Object) { LocalPosition = new(0.3f, 0, 0) }
            .Add(new Camera { Viewport = new(0.5f, 0, 0.5f, 1) });
        return sheet.Add("two viewports", game.Picture());
    }
}
