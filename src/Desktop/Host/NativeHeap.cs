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
    public static int LetGoOfFontPages() => LetGoOf(FontRange);

    /// <summary>
    /// Lets go of the pages of the shader compiler's machine code: a software renderer runs tens of megabytes of it to compile the
    /// shaders that making the scene ready asks for, and then only for a kind of drawing that it has not compiled before, which reads
    /// them again from the file. Machine code is never written, so nothing but the file's pages goes.
    /// </summary>
    public static int LetGoOfCompilerPages() => LetGoOf(CompilerRange);

    static int LetGoOf(Func<string, (ulong Start, ulong End)?> range)
    {
        var advise = (delegate* unmanaged<nint, nuint, int, int>)SystemLibrary.Export("libc.so.6", "madvise");
        if (advise == null || !File.Exists("/proc/self/maps"))
            return 0;
        int released = 0;
        foreach (var line in File.ReadLines("/proc/self/maps"))
            if (range(line) is var (start, end) && advise((nint)start, (nuint)(end - start), DontNeed) == 0)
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
        return RangeOf(fields[0]);
    }

    /// <summary>
    /// The range of a line of the process's map if it maps the machine code of the compiler library that drivers build shaders with.
    /// Only code that may be run but not written: a library's other parts hold data that was changed after it was read.
    /// </summary>
    internal static (ulong Start, ulong End)? CompilerRange(string line)
    {
        var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        if (fields.Length < 6 || fields[1] != "r-xp")
            return null;
        return Path.GetFileName(fields[5].Trim()).StartsWith("libLLVM", StringComparison.Ordinal) ? RangeOf(fields[0]) : null;
    }

    static (ulong Start, ulong End) RangeOf(string addresses)
    {
        var bounds = addresses.Split('-');
        return (Convert.ToUInt64(bounds[0], 16), Convert.ToUInt64(bounds[1], 16));
    }
}
