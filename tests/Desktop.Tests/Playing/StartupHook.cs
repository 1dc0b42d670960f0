using Homeroom.Desktop.Tests;

/// <summary>The runtime calls this, by this name, in a process whose DOTNET_STARTUP_HOOKS names this assembly.</summary>
static class StartupHook
{
    public static void Initialize() => Log.Written += Onlooker.Arrive;
}
