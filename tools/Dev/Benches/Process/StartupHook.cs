using System.Runtime.Loader;
using Homeroom.Dev;

/// <summary>The runtime calls this, by this name, in a process whose DOTNET_STARTUP_HOOKS names this assembly.</summary>
static class StartupHook
{
    public static void Initialize()
    {
        // The game knows nothing of the harness, which lies beside it.
        AssemblyLoadContext.Default.Resolving += (context, name) =>
            context.LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{name.Name}.dll"));
        BuildTimer.Board();
        Sightseer.Board();
    }
}
