using System.Diagnostics;
using System.Runtime.InteropServices;
using Homeroom.Game;
using Raylib_cs;

namespace Homeroom.Desktop;

/// <summary>Runs the loaded scene in the window until the player, the game or the system ends it.</summary>
public static class GameLoop
{
    /// <summary>Raised after each picture, for whoever measures the running game.</summary>
    internal static event Action<GameWindow>? Shown;

    /// <summary>
    /// How often the C heap is looked at, and how much it may keep free for later: pages freed in one picture and taken again in the
    /// next are kept, but not tens of megabytes that lie free for seconds.
    /// </summary>
    const double SecondsBetweenLooksAtHeap = 3;

    const long MostKeptFree = 16 << 20;

    public static void Run(GameWindow window)
    {
        var input = new InputDevices();
        using var audio = new AudioOutput();
        // Ctrl+C and a log-out end the game as the close button does, so that it saves.
        using var ended = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, End);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, End);
        var pacer = new FramePacer();
        Main? prepared = null;
        bool warmingUp = false, ahead = false;
        var time = Stopwatch.StartNew();
        double nextLookAtHeap = 0;

        while (!Raylib.WindowShouldClose() && !Engine.ExitRequested && !ended.IsCancellationRequested)
        {
            if (!ahead)
                RunDueFrames(waits: true);
            if (Main.Current != prepared && Main.Current is { loadComplete: true })
            {
                prepared = Main.Current;
                ClearAwayAfterBuilding();
                window.Prepare();
                warmingUp = true;
            }
            Camera? listener = Camera.Main;
            audio.Update(listener?.Position ?? default, listener?.Right ?? Vector3.Right);
            window.Draw();
            // While the driver's threads fill the picture, the game goes on to the next one if a frame is due by now.
            ahead = !Engine.ExitRequested && RunDueFrames(waits: false);
            GameWindow.Reveal();
            bool madeReady = warmingUp && window.IsPrepared;
            if (madeReady)
            {
                // Painting the textures leaves their pixels behind, megabytes each.
                warmingUp = false;
                ClearAwayAfterBuilding();
                NativeHeap.GiveBackFreePages();
            }
            // Also while the scene is made ready: the signs' letters are read then, and the fonts' pages would add to its busiest
            // moment. A letter painted on another thread may read pages after they were let go of, so they go once more at the end.
            if (prepared != null && (Typefaces.TakeRead() || madeReady))
                NativeHeap.LetGoOfFontPages();
            if (time.Elapsed.TotalSeconds >= nextLookAtHeap || madeReady)
            {
                // The renderer frees what compiling a shader or taking in a new place took, and may never need that much again.
                nextLookAtHeap = time.Elapsed.TotalSeconds + SecondsBetweenLooksAtHeap;
                if (NativeHeap.KeptFree > MostKeptFree)
                    NativeHeap.GiveBackFreePages();
                NativeHeap.LetGoOfCompilerPages();
            }
            Shown?.Invoke(window);
        }
        Engine.Quit();

        // Takes in the system's events and runs the frames that are due for the next picture; unless it waits, only if any are.
        bool RunDueFrames(bool waits)
        {
            bool unseen = Canvas.CoversScreen;
            // Up to a second of frames caught up with under the loading screen would hold back the picture handed over, the first of
            // a new scene among them: it is shown first.
            if (!waits && unseen && pacer.IsBehind(time.Elapsed.TotalSeconds))
                return false;
            int frames = pacer.FramesDue(time.Elapsed.TotalSeconds, unseen);
            if (frames == 0 && !waits)
                return false;
            for (; frames == 0; frames = pacer.FramesDue(time.Elapsed.TotalSeconds, unseen))
                Thread.Sleep(1);
            Raylib.PollInputEvents();
            if (!Raylib.IsWindowMinimized())
                Screen.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            input.Poll();
            for (int i = 0; i < frames && !Engine.ExitRequested; i++)
                Engine.Step();
            return true;
        }

        void End(PosixSignalContext signal)
        {
            // A second signal is not held back: the game may be stuck.
            signal.Cancel = !ended.IsCancellationRequested;
            ended.Cancel();
        }
    }

    /// <summary>Building a scene leaves more garbage than hours of play do; behind the loading screen, nobody feels it go.</summary>
    static void ClearAwayAfterBuilding() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
