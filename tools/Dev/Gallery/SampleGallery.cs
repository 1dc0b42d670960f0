/*
 * Starts each sample scene in a session of its own, lets it run for 3.5 seconds, sends it the same
 * sequence of keys and saves one picture under the sample's name.
 */
using Homeroom.Content.Samples;

namespace Homeroom.Dev;

static class SampleGallery
{
    /// <summary>Each sample scene after a few of its keys were pressed.</summary>
    [Gallery("samples")]
    static void Run(string folder)
    {
        foreach (Sample sample in SampleScenes.All)
        {
            using var game = GameSession.Start(sample.Build);
            game.Seconds(3.5f);
            foreach (Key key in (Key[])[Key.E, Key.Space])
                game.Press(key);
            game.Hold(Key.Z);
            game.Hold(Key.Up, 0.6f);
            game.Picture().Save(folder, $"sample-{sample.Name}");
        }
    }
}
