using System.Runtime.InteropServices;

namespace Homeroom.Desktop;

static class SystemLibrary
{
    /// <summary>The address of a function in a library of the system, or 0 where there is none.</summary>
    public static nint Export(string library, string name) =>
        NativeLibrary.TryLoad(library, out nint handle) && NativeLibrary.TryGetExport(handle, name, out nint address) ? address : 0;
}
