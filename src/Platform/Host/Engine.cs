namespace Homeroom.Platform;

/// <summary>
/// Starts, steps and stops the one engine of this process. <see cref="Step"/> is the order of events that the rules rely on.
/// </summary>
public static class Engine
{
    /// <summary>Set once the game has asked to close; the host then calls <see cref="Quit"/>.</summary>
    public static bool ExitRequested { get; private set; }

    /// <summary>Also takes the data folder for this process, if nobody else holds it: see <see cref="FolderLock"/>.</summary>
    public static FolderClaim Start(Device device)
    {
        Device.Current = device;
        ExitRequested = false;
        Rng.Seed(device.Seed);
        return device.DataFolder == "" ? FolderClaim.Unavailable : FolderLock.Take(device.DataFolder);
    }

    /// <summary>Runs one game frame.</summary>
    public static void Step()
    {
        Clock.BeginFrame();
        Input.BeginFrame();
        Lifecycle.PrepareNewComponents();

        while (Clock.NextPhysicsStep())
        {
            Lifecycle.PhysicsStep.Run();
            Physics.Step();
            Lifecycle.PrepareNewComponents();
        }
        Physics.ShowBodies();

        UiEvents.Deliver();
        Lifecycle.PrepareNewComponents();
        Lifecycle.Frame.Run();
        DelayedCalls.RunDue();
        Routine.ResumeDue();
        Lifecycle.PrepareNewComponents();

        Animator.UpdateAll();
        Lifecycle.AfterFrame.Run();
        Scene.EndFrame();

        Visibility.SendNotices();
    }

    public static void RequestExit() => ExitRequested = true;

    /// <summary>Tells every component that the program is closing, while the scene is still whole.</summary>
    public static void Quit() => Lifecycle.NotifyQuit();

    /// <summary>Drops the scene and all static state, so that the engine can be started again in this process.</summary>
    public static void Stop()
    {
        Scene.Unload(keepSurvivors: false);
        ResetsStaticsAttribute.RunAll();
    }
}
