using System.Diagnostics;
using System.Reflection;
using Homeroom.Content.Places;
using Homeroom.Game;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Dev;

/// <summary>
/// A game frame while the player looks about with the mouse, with the camera's back to a classroom wall and in the open, and the
/// camera's own share of it.
/// </summary>
static class CameraBench
{
    const int Frames = 1200;

    [Bench("camera")]
    static void Run()
    {
        using GameSession game = StartQuietDay();
        game.PlayUntil(8, 3);
        Vector3 spot = UpstairsLectern.Position + Vector3.Up;
        Physics.Raycast(spot, UpstairsLectern.Forward, out RayHit wall, 10, Layers.DefaultMask);
        game.DropPlayerAt(wall.Point.Flat + Vector3.Up * UpstairsLectern.Position.Y - UpstairsLectern.Forward * 0.4f,
            UpstairsLectern.Angles.Y + 180);
        Report(game, "camera_by_a_wall");
        game.DropPlayerAt(Map.School.Field.Middle());
        Report(game, "camera_in_the_open");
        game.DropPlayerAt(GapsBetweenDesks(ThePlayer.myChair!)[2]);
        Report(game, "camera_between_desks");
    }

    static void Report(GameSession game, string name)
    {
        Vector2 at = Screen.Size / 2;
        Input.Feed.IsRightMouseHeld = true;
        game.Frames(2);
        Bench.WarmUp(Turn);
        Timing frame = Bench.Measure(Frames, Turn);
        Bench.Report($"{name}_frame_ms_mean", frame.MeanMs);
        Bench.Report($"{name}_frame_ms_median", frame.MedianMs);
        Bench.Report($"{name}_alloc_kb_per_frame", frame.BytesPerRun / 1024);

        // The camera's own step, taken out of the frame and timed alone: it then runs just after the frame instead of at its end.
        TPSCamera camera = Orbit;
        var follow = (Action)Delegate.CreateDelegate(typeof(Action), camera,
            typeof(Component).GetMethod("OnAfterFrame", BindingFlags.Instance | BindingFlags.NonPublic)!);
        camera.Enabled = false;
        double spent = 0;
        long bytes = 0;
        for (int i = 0; i < Frames; i++)
        {
            Turn();
            long before = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
            follow();
            spent += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        camera.Enabled = true;
        Input.Feed.IsRightMouseHeld = false;
        Bench.Report($"{name}_camera_ms_mean", spent / Frames);
        Bench.Report($"{name}_camera_alloc_bytes", (double)bytes / Frames);

        void Turn()
        {
            Input.Feed.MoveMouse(at += new Vector2(6, 0));
            game.Frames();
        }
    }
}
