/*
 * Times a frame of a scene crowded with 20,000 objects that have no work of their own, so the
 * figures show what the engine spends on merely holding them and on 200 waiting routines.
 */
namespace Homeroom.Dev;

static class SceneBench
{
    const int IdleObjects = 20_000;
    const int WaitingRoutines = 200;

    [Bench("scene")]
    static void Run()
    {
        using var session = GameSession.Start(() =>
        {
            for (int i = 0; i < IdleObjects; i++)
                new SceneObject($"idle {i}").Add(new Idler { Waits = i < WaitingRoutines });
        });
        Bench.WarmUp(Engine.Step);
        Timing frame = Bench.Measure(5000, Engine.Step);
        Bench.Report("idle_frame_ms", frame.MeanMs);
        Bench.Report("idle_alloc_bytes_per_frame", frame.BytesPerRun);
    }

    sealed class Idler : Component
    {
        public bool Waits { get; init; }

        protected override void OnPrepare()
        {
            if (Waits)
                StartRoutine(Doze());
        }

        static IEnumerator<Wait> Doze()
        {
            while (true)
            {
                yield return Wait.Seconds(1);
                // A wait that begins at frame 130 is over at frame 200, the next that divides by
                // 100.
                yield return Wait.Until(static () => Clock.Frame % 100 == 0);
            }
        }
    }
}
