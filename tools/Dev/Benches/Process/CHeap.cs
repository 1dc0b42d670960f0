using System.Runtime.InteropServices;

namespace Homeroom.Dev;

/// <summary>What the C library's allocator holds, as it tells it itself.</summary>
static class CHeap
{
    /// <summary>The library's own record, a word for each field.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct Figures
    {
        public nuint Arena, FreeChunks, FastChunks, MappedChunks, MappedBytes, Unused, FastFreeBytes, UsedBytes, FreeBytes, TopFreeBytes;
    }

    [DllImport("libc.so.6", EntryPoint = "mallinfo2")]
    static extern Figures Read();

    /// <summary>Reports what is lent out, what is kept free for later, and what went straight to the system in blocks of its own.</summary>
    public static void Report(string moment)
    {
        const double megabyte = 1024.0 * 1024;
        if (!OperatingSystem.IsLinux())
            return;
        Figures figures;
        try
        {
            figures = Read();
        }
        catch (EntryPointNotFoundException)
        {
            return;
        }
        Bench.Report($"{moment}_malloc_used_mb", (figures.UsedBytes + figures.MappedBytes) / megabyte);
        Bench.Report($"{moment}_malloc_kept_free_mb", figures.FreeBytes / megabyte);
        Bench.Report($"{moment}_malloc_mapped_mb", figures.MappedBytes / megabyte);
    }
}
