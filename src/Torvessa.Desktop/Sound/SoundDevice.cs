using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Torvessa.Desktop.Sound;

/// <summary>Streams the mixer to the default device from SDL's own thread, so that a slow frame never breaks the sound.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const ushort BufferFrames = 1024;

    private static readonly Mixer Mixer = new();

    private readonly uint device;

    /// <summary>Where no device opens, the game plays on in silence.</summary>
    public SoundDevice()
    {
        var format = new Sdl.AudioSpec
        {
            Frequency = Mixer.SampleRate,
            Format = Sdl.AudioFloat32,
            Channels = 2,
            Frames = BufferFrames,
            Callback = &Fill,
        };
        if (Sdl.InitSubSystem(Sdl.InitAudio) != 0 || Sdl.CountAudioDevices(isCapture: 0) == 0) return;
        device = Sdl.OpenAudioDevice(0, isCapture: 0, format, 0, allowedChanges: 0);
        if (device == 0) return;

        Mixer.Output = Mixer;
        Sdl.PauseAudioDevice(device, pause: 0);
    }

    public void Dispose()
    {
        Mixer.Output = null;
        if (device != 0) Sdl.CloseAudioDevice(device);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint state, byte* stream, int length) => Mixer.Render(new(stream, length / sizeof(Vector2)));
}
