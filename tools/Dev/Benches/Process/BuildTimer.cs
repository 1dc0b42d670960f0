using System.Diagnostics;

namespace Homeroom.Dev;

/// <summary>
/// Stands in the program's first scene, and times the building of the next, the game's, from the moment it is cleared away.
/// </summary>
sealed class BuildTimer : Component
{
    public static void Board() => Scene.Loaded += StandInTheScene;

    protected override void OnDestroy()
    {
        var watch = Stopwatch.StartNew();
        Scene.Loaded += () =>
        {
            Bench.Report("scene_build_s", watch.Elapsed.TotalSeconds);
            // When, since the program started, and after how many frames the game's scene stood complete.
            Bench.Report("scene_built_at_s", Stopwatch.GetElapsedTime(Sightseer.Started).TotalSeconds);
            Bench.Report("scene_built_frame", Clock.Frame);
        };
    }

    static void StandInTheScene()
    {
        Scene.Loaded -= StandInTheScene;
        new SceneObject(nameof(BuildTimer)).Add<BuildTimer>();
    }
}
