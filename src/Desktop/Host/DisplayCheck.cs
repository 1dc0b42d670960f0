using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Homeroom.Desktop;

public sealed class NoDisplayException() : Exception(DisplayCheck.NoDisplay);

/// <summary>
/// Raylib goes on after it has failed to open a window, and crashes. The warning that it logs first is the last
/// chance to say why, and to leave.
/// </summary>
static unsafe class DisplayCheck
{
    public const int ExitCode = 2;
    public const string NoDisplay = "Homeroom cannot open its window: there is no display. Start it from a desktop session.";

    const string NoOpenGl = "Homeroom cannot open its window: it needs OpenGL 3.3. Please install or update the graphics driver.";

    /// <summary>Raylib's own words, and the windowing library's codes for a missing graphics API and a missing version of it.</summary>
    static readonly string[] signsOfNoOpenGl = ["Failed to initialize Window", "Cannot load OpenGL", "Error: 65542", "Error: 65543"];

    /// <summary>Call before opening a window.</summary>
    public static void Arm()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            throw new NoDisplayException();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        string text = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (text.Contains("Failed to initialize GLFW"))
            Leave(NoDisplay);
        else if (Array.Exists(signsOfNoOpenGl, text.Contains))
            Leave(NoOpenGl);
        else
            Log.Warning(text);
    }

    static void Leave(string reason)
    {
        Console.Error.WriteLine(reason);
        Environment.Exit(ExitCode);
    }
}
