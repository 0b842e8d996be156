/*
 * Binds a handful of SDL2 functions, with the constants and structures they take. The imports all
 * name the library "SDL2", which the resolver set in the static constructor turns into the file
 * name of the running platform. That constructor runs before the first call of any import here.
 * Failures come back as return values, not exceptions, so callers check them and then read Error.
 */
using System.Runtime.InteropServices;

namespace Torvessa.Desktop.Native;

/// <summary>The few calls of SDL that MonoGame, which ships the library, does not pass on.</summary>
internal static unsafe partial class Sdl
{
    public const uint InitAudio = 0x10;
    public const uint InitVideo = 0x20;
    public const ushort AudioFloat32 = 0x8120;
    public const uint WindowMinimized = 0x40;
    public const uint PixelFormatRgbaBytes = 0x16762004;

    private const string Library = "SDL2";

    /// <summary>
    /// An assembly can have only one resolver, and a second registration throws. Returning 0 for
    /// other names, such as the C library's, leaves them to the default search.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, static (name, assembly, searchPath) =>
        name == Library ? NativeLibrary.Load(FileName, assembly, searchPath) : 0);

    /// <summary>
    /// Copies the text out of memory that SDL owns and reuses, so read it straight after the
    /// failing call. Importing the function as returning a string would make the marshaller free
    /// that memory.
    /// </summary>
    public static string Error => Marshal.PtrToStringUTF8(SDL_GetError()) ?? "";

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    public static partial int InitSubSystem(uint flags);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static partial int GetDisplayUsableBounds(int display, out Box bounds);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    public static partial uint GetWindowFlags(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// The surface borrows the pixels without copying them, so they must stay pinned or allocated
    /// until FreeSurface, which does not free them. The pitch is in bytes: 128 for a row of 32 RGBA
    /// pixels.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static partial nint CreateSurface(nint pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    /// <summary>
    /// SDL may call the watch on whichever thread adds the event. Removing it takes the same pair
    /// of function and state.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged[Cdecl]<nint, SdlEvent*, int> watch, nint state);

    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void DelEventWatch(delegate* unmanaged[Cdecl]<nint, SdlEvent*, int> watch, nint state);

    [LibraryImport(Library, EntryPoint = "SDL_GetNumAudioDevices")]
    public static partial int CountAudioDevices(int isCapture);

    /// <summary>
    /// Returns 0 on failure. The device starts paused, and stays silent until PauseAudioDevice is
    /// called with 0.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_OpenAudioDevice")]
    public static partial uint OpenAudioDevice(nint name, int isCapture, in AudioSpec desired, nint obtained, int allowedChanges);

    [LibraryImport(Library, EntryPoint = "SDL_PauseAudioDevice")]
    public static partial void PauseAudioDevice(uint device, int pause);

    [LibraryImport(Library, EntryPoint = "SDL_CloseAudioDevice")]
    public static partial void CloseAudioDevice(uint device);

    [LibraryImport(Library)]
    private static partial nint SDL_GetError();

    [StructLayout(LayoutKind.Sequential)]
    public readonly record struct Box(int X, int Y, int Width, int Height);

    /// <summary>
    /// Field order and sizes must match SDL's own structure. Alignment puts two bytes after Frames,
    /// where SDL declares padding, so Size lands at offset 12.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct AudioSpec
    {
        public int Frequency;
        public ushort Format;
        public byte Channels;
        public byte Silence;
        public ushort Frames;
        public uint Size;
        /// <summary>
        /// Called on SDL's audio thread; the int is the buffer's length in bytes, not in frames.
        /// </summary>
        public delegate* unmanaged[Cdecl]<nint, byte*, int, void> Callback;
        public nint State;
    }
}
