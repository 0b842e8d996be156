/*
 * Turns SDL's events into calls on Pointer and Keyboard from inside a native callback, which SDL
 * runs as an event is added to its queue. The constructor registers the watch and Dispose removes
 * it, with the same function and window handle, since SDL finds the entry by that pair. Watch is
 * static and unmanaged, so the button state it keeps between events is static too.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Torvessa.Desktop.Windowing;

/// <summary>Queues every pointer and key event for the engine. Polling once a frame would miss a quick click.</summary>
internal sealed unsafe class InputEvents : IDisposable
{
    /// <summary>
    /// The point (-1, -1) lies left of and below the screen's bottom-left corner, so it is over
    /// nothing on the screen.
    /// </summary>
    private static readonly Vector2 Nowhere = new(-1);
    private static bool isButtonHeld;

    private readonly nint window;

    public InputEvents(nint window) => Sdl.AddEventWatch(&Watch, this.window = window);

    public void Dispose() => Sdl.DelEventWatch(&Watch, window);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Watch(nint window, SdlEvent* e)
    {
        switch (e->Type)
        {
            case SdlEventType.MouseMotion:
                Pointer.QueueMove(PositionOf(window, e));
                break;
            case SdlEventType.MouseButtonDown when e->Button == SdlEvent.PrimaryButton:
                isButtonHeld = true;
                Pointer.QueuePress(PositionOf(window, e));
                break;
            case SdlEventType.MouseButtonUp when e->Button == SdlEvent.PrimaryButton:
                isButtonHeld = false;
                Pointer.QueueRelease(PositionOf(window, e));
                break;
            case SdlEventType.MouseWheel:
                Pointer.QueueScroll(e->WheelY);
                break;
            // A drag that leaves the window with the button held keeps its last position instead
            // of jumping to Nowhere.
            case SdlEventType.Window when e->WindowEvent == SdlEvent.PointerLeftWindow && !isButtonHeld:
                Pointer.QueueMove(Nowhere);
                break;
            // Held down, Escape and Enter count once, while Backspace goes on deleting with each
            // repeat.
            case SdlEventType.KeyDown when KeyOf(e->KeyCode) is { } key && (e->IsRepeat == 0 || key == Key.Backspace):
                Keyboard.QueueKey(key);
                break;
            case SdlEventType.TextInput:
                // Goes by UTF-16 unit, so an emoji beyond U+FFFF arrives as two calls, its
                // surrogates in order.
                foreach (var character in Marshal.PtrToStringUTF8((nint)e->Text) ?? "") Keyboard.QueueCharacter(character);
                break;
        }

        return 0;
    }

    private static Vector2 PositionOf(nint window, SdlEvent* e)
    {
        Sdl.GetWindowSize(window, out var width, out var height);
        return new Letterbox(width, height).ToScreen(e->X, e->Y);
    }

    private static Key? KeyOf(int keyCode) => keyCode switch
    {
        '\e' => Key.Escape,
        '\r' or SdlEvent.KeypadEnter => Key.Enter,
        '\b' => Key.Backspace,
        _ => null,
    };
}
