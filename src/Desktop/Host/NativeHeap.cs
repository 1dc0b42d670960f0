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

    /// <summary>The library's own record of its heap, a word for each field.</summary>
    [System.Runtime.InteropServices.StructLayout(System.Runtime.InteropServices.LayoutKind.Sequential)]
    struct Figures
    {
        public nuint Arena, FreeChunks, FastChunks, MappedChunks, MappedBytes, Unused, FastFreeBytes, UsedBytes, FreeBytes, TopFreeBytes;
    }

    static readonly delegate* unmanaged<Figures> figures = (delegate* unmanaged<Figures>)SystemLibrary.Export("libc.so.6", "mallinfo2");

    /// <summary>The bytes that the heap holds free for later, in pages of the process; 0 where the library does not tell.</summary>
    public static long KeptFree => figures == null ? 0 : (long)figures().FreeBytes;

    /// <summary>
    /// Gives back the pages that lie free, as after the scene was made ready: the renderer took them to compile shaders and to take in
    /// meshes and textures, and no picture needs that much again.
    /// </summary>
    public static void GiveBackFreePages()
    {
        var trim = (delegate* unmanaged<nuint, int>)SystemLibrary.Export("libc.so.6", "malloc_trim");
        if (trim != null)
            trim(0);
    }

    /// <summary>
    /// Drops a range's pages from the process. A range that maps a file for reading only holds nothing but the file's pages, which are
    /// read again when touched; other programs that map the same file keep theirs.
    /// </summary>
    const int DontNeed = 4;

    /// <summary>
    /// Lets go of the pages of the font files that drawing the scene's letters read: the letters lie in atlases by then, and a font
    /// file of tens of megabytes would otherwise stay in memory for as long as the game runs. A letter drawn later reads its pages again.
    /// </summary>
    public static int LetGoOfFontPages()
    {
        var advise = (delegate* unmanaged<nint, nuint, int, int>)SystemLibrary.Export("libc.so.6", "madvise");
        if (advise == null || !File.Exists("/proc/self/maps"))
            return 0;
        int released = 0;
        foreach (var line in File.ReadLines("/proc/self/maps"))
            if (FontRange(line) is var (start, end) && advise((nint)start, (nuint)(end - start), DontNeed) == 0)
                released++;
        return released;
    }

    /// <summary>The range of a line of the process's map if it maps a font file for reading only.</summary>
    internal static (ulong Start, ulong End)? FontRange(string line)
    {
        var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        if (fields.Length < 6 || !fields[1].StartsWith("r-") || fields[1][2] == 'x')
            return null;
        string path = fields[5].Trim();
        if (!(path.EndsWith(".ttc", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase)
                || path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase)))
            return null;
        var bounds = fields[0].Split('-');
        return (Convert.ToUInt64(bounds[0], 16), Convert.ToUInt64(bounds[1], 16));
    }
}
