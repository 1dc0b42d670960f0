/*
 * Plays the opening of the game in a process of its own, with real key and mouse events, and
 * judges it by the sightings that the process prints. Each stage waits for a sighting that shows
 * its input worked, and later stages measure against earlier sightings, so their order matters.
 */
namespace Homeroom.Desktop.Tests;

public sealed class FirstStepsTests
{
    [Fact]
    public void ANewPlayerGetsFromTheTitleToWalkingAboutWithRealKeysAndMouse()
    {
        // Elsewhere the test passes without starting anything, as GameProcess needs an X server.
        if (!OperatingSystem.IsLinux())
            return;
        using var game = new GameProcess();
        Sighting title = game.Until(seen => !seen.IsLoading, "the title");
        game.Focus();
        game.PointAt(title.Buttons[Onlooker.StartButton]);
        game.Do("click", "1");
        Sighting start = game.Until(seen => !seen.IsTitle && seen.Place.DistanceTo(title.Place) > 5, "the game begin");

        game.Do("keydown", "w");
        Sighting ahead = game.Until(seen => seen.Place.DistanceTo(start.Place) > 2, "the player run");
        game.Do("keyup", "w");
        // The way she ran must lie within 20 degrees of where the camera faces.
        Assert.InRange((ahead.Place - start.Place).AngleTo(Quaternion.Yaw(ahead.CameraYaw) * Vector3.Forward), 0, 20);

        game.Do("key", "c");
        game.Until(seen => seen.IsCrouching, "the key for B");
        game.PointAt(ahead.Buttons[Onlooker.CrouchButton]);
        game.Do("click", "1");
        Sighting seated = game.Until(seen => !seen.IsCrouching, "the button B");

        DragUntil(game, button: 1, new(300, 350), new(0, 120), seen => seen.Place.DistanceTo(seated.Place) > 1, "the stick on the screen");
        DragUntil(game, button: 3, new(700, 300), new(150, 0),
            seen => Maths.AngleBetween(ahead.CameraYaw, seen.CameraYaw) > 20, "the camera turn right");

        Assert.Equal((0, null), game.Quit());
    }

    /// <summary>A slow picture may see the press only after the first moves, so the mouse keeps going until the drag has worked.</summary>
    static void DragUntil(GameProcess game, int button, Vector2 from, Vector2 perSecond, Func<Sighting, bool> shows, string what)
    {
        game.PointAt(from);
        game.Do("mousedown", $"{button}");
        var held = System.Diagnostics.Stopwatch.StartNew();
        game.Until(seen =>
        {
            // The pointer starts again from its first place every three seconds, so a drag of 120
            // px a second goes from 350 to at most 710, still on the 720 px screen.
            game.PointAt(from + perSecond * (float)(held.Elapsed.TotalSeconds % 3));
            return shows(seen);
        }, what);
        game.Do("mouseup", $"{button}");
    }
}
