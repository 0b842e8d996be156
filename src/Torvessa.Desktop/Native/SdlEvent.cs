/*
 * Lays SDL's event union out by explicit offsets, so fields share bytes: KeyCode and X both start
 * at 20, and Text covers 12 to 43. Read Type first, then only the fields that belong to it.
 */
using System.Runtime.InteropServices;

namespace Torvessa.Desktop.Native;

internal enum SdlEventType : uint
{
    Window = 0x200,
    KeyDown = 0x300,
    TextInput = 0x303,
    MouseMotion = 0x400,
    MouseButtonDown = 0x401,
    MouseButtonUp = 0x402,
    MouseWheel = 0x403,
}

/// <summary>The members of SDL's event union that the game reads; which of them hold depends on the type.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    public const byte PointerLeftWindow = 11;
    public const byte PrimaryButton = 1;
    /// <summary>
    /// SDL sets bit 30 on scancode 0x58 to form this code.
    /// </summary>
    public const int KeypadEnter = 0x40000058;

    [FieldOffset(0)] public SdlEventType Type;
    [FieldOffset(12)] public byte WindowEvent;
    [FieldOffset(12)] public fixed byte Text[32];
    [FieldOffset(13)] public byte IsRepeat;
    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int KeyCode;
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
    [FieldOffset(32)] public float WheelY;
}
