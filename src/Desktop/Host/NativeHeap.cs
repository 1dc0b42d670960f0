namespace Homeroom.Desktop;

/// <summary>The C library's heap, from which a software renderer takes tens of megabytes for each picture and then returns them.</summary>
static unsafe class NativeHeap
{
    // The library's numbers for its settings.
    const int TrimThreshold = -1, MapThreshold = -3;

    /// <summary>Keeps that memory from going back to the system between pictures, to be fetched again page by page.</summary>
    public static void KeepFreedMemory()
    {
        var set = (delegate* unmanaged<int, int, int>)SystemLibrary.Export("libc.so.6", "mallopt");
        if (set == null)
            return;
        set(TrimThreshold, 128 << 20);
        set(MapThreshold, 4 << 20);
    }

    /// <summary>
    /// Gives back the pages that lie free after the scene was made ready: the renderer took them to compile shaders and to take in
    /// meshes and textures, and no picture needs that much again.
    /// </summary>
    public static void GiveBackFreePages()
    {
        var trim = (delegate* unmanaged<nuint, int>)SystemLibrary.Export("libc.so.6", "malloc_trim");
        if (trim != null)
            trim(0);
    }
}
