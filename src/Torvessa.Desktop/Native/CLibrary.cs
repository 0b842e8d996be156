using System.Runtime.InteropServices;

namespace Torvessa.Desktop.Native;

/// <summary>The C library's allocator, which keeps what was freed for reuse unless it is asked to give it back.</summary>
internal static partial class CLibrary
{
    private const string Library = "libc.so.6";

    /// <summary>Hands the free pages of every arena back to the system. Linux's C library alone has this call.</summary>
    public static void ReturnFreePages()
    {
        if (OperatingSystem.IsLinux()) _ = Trim(0);
    }

    [LibraryImport(Library, EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
