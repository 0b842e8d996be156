using System.Runtime.InteropServices;

namespace Torvessa.Desktop.Native;

/// <summary>The C library's allocator, which keeps what was freed for reuse unless it is asked to give it back.</summary>
internal static partial class CLibrary
{
    private const string Library = "libc.so.6";

    // Only the GNU C library has the call; a Linux built on another one goes without.
    private static bool canTrim = OperatingSystem.IsLinux();

    /// <summary>Hands the free pages of every arena back to the system, where the C library can.</summary>
    public static void ReturnFreePages()
    {
        if (!canTrim) return;
        try
        {
            _ = Trim(0);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            canTrim = false;
        }
    }

    [LibraryImport(Library, EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
