using Homeroom.Game;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Dev;

static class HordeBench
{
    const int Zombies = 40, Ragdolls = 15, Frames = 1800;

    /// <summary>A horde at the gate while the school arrives, with bodies that are kept tumbling among them.</summary>
    /// <remarks>
    /// The runtime goes on optimising the hot code for some seconds after it first runs, longer than one pass takes, so the first pass
    /// is reported as the cold one and the figures are those of a second pass through the same moments of the same game.
    /// </remarks>
    [Bench("horde")]
    static void Run()
    {
        Bench.Report("horde_frame_ms_cold_mean", Pass().Frame.MeanMs);
        (Timing frame, double cpuMs) = Pass();
        Bench.Report("horde_frame_ms_mean", frame.MeanMs);
        // Unlike the mean, this does not grow when other programs keep the machine busy.
        Bench.Report("horde_frame_cpu_ms", cpuMs);
        Bench.Report("horde_frame_ms_p99", frame.P99Ms);
        Bench.Report("horde_frame_bytes", frame.BytesPerRun);
    }

    static (Timing Frame, double CpuMs) Pass()
    {
        using GameSession game = Play(zombies: true);
        game.Seconds(45);
        ThePlayer.Position = Content.Places.Map.TitlePlayer;
        for (int group = 0; group < (Zombies + Ragdolls) / 5; group++)
            Manager.spawnZombies(5, ThePlayer.Position + new Vector3(4, 0.05f, 14 - group * 4));
        game.Seconds(1);
        Character[] bodies = [.. Main.chcc.Where(character => !character.IsHuman).Where((_, i) => i % 3 == 0).Take(Ragdolls)];
        Array.ForEach(bodies, body => body.kill(body.Forward, 20, 0));

        game.Seconds(10);
        TimeSpan before = Environment.CpuUsage.TotalTime;
        Timing frame = Bench.Measure(Frames, () =>
        {
            if (Clock.Frame % 8 == 0)
                bodies[Clock.Frame / 8 % Ragdolls].playerTorso?.Get<Body>()?.AddImpulse(Vector3.Up * 60);
            game.Frames();
        });
        return (frame, (Environment.CpuUsage.TotalTime - before).TotalMilliseconds / Frames);
    }
}
