using System.Runtime.InteropServices;

namespace Homeroom.Desktop;

/// <summary>
/// Counts presses of the left mouse button as they arrive from the X server. Raylib keeps only the button's latest state,
/// so a tap that begins and ends between two pictures would otherwise be lost. Elsewhere than on X11 it counts nothing.
/// </summary>
static unsafe class QuickClicks
{
    const int ButtonPressEvent = 4;
    const int ButtonOffset = 1;
    const byte LeftButton = 1;

    static delegate* unmanaged<nint, nint, byte*, int> decode;
    static int presses;

    public static void Watch()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var currentDisplay = (delegate* unmanaged<nint>)SystemLibrary.Export("libGL.so.1", "glXGetCurrentDisplay");
        var setDecoder = (delegate* unmanaged<nint, int, void*, void*>)SystemLibrary.Export("libX11.so.6", "XESetWireToEvent");
        if (currentDisplay == null || setDecoder == null || currentDisplay() == 0)
            return;
        delegate* unmanaged<nint, nint, byte*, int> count = &Count;
        // Every window comes with a connection of its own, but one that is watched twice hands back our own decoder.
        void* previous = setDecoder(currentDisplay(), ButtonPressEvent, count);
        if (decode == null)
            decode = (delegate* unmanaged<nint, nint, byte*, int>)previous;
    }

    /// <summary>The presses since the last call.</summary>
    public static int TakePresses() => Interlocked.Exchange(ref presses, 0);

    [UnmanagedCallersOnly]
    static int Count(nint display, nint decoded, byte* wire)
    {
        if (wire[ButtonOffset] == LeftButton)
            Interlocked.Increment(ref presses);
        return decode(display, decoded, wire);
    }
}
