namespace Torvessa.Tests.Engine;

public sealed class MixerTests
{
    private const int Pitch = 100;

    /// <summary>
    /// The most that a half-scale tone of this pitch moves between two frames, with a margin; a click is far more.
    /// </summary>
    private const float SmoothStep = 0.01f;

    private readonly Mixer mixer = new();

    [Theory]
    [InlineData(44100)]
    [InlineData(22000)]
    [InlineData(48000)]
    public void ALoopKeepsItsPitchAndHasNoSeamAtAnyRate(int sampleRate)
    {
        mixer.Play(Tone(sampleRate, 0.5f), volume: 1, loop: true);

        foreach (var (i, frame) in Render(seconds: 0.35f).Index())
            Assert.Equal(0.5 * Math.Sin(Math.Tau * Pitch * i / Mixer.SampleRate), frame.Y, tolerance: 0.001);
    }

    [Fact]
    public void StoppingAtTheCrestFadesInsteadOfClicking()
    {
        var voice = mixer.Play(Tone(44100, 0.5f), volume: 1, loop: true);
        var before = Render(0.25f / Pitch);
        voice.Stop();
        Vector2[] heard = [.. before, .. Render(0.05f)];

        Assert.InRange(heard.Zip(heard.Skip(1), Vector2.Distance).Max(), 0, SmoothStep * MathF.Sqrt(2));
        Assert.Equal(Vector2.Zero, heard[^1]);
    }

    [Fact]
    public void TwentyLoudSoundsAreTurnedDownNotClipped()
    {
        for (var i = 0; i < 20; i++) mixer.Play(Tone(44100, 0.9f), volume: 1, loop: true);

        Assert.InRange(Render(0.1f).Max(frame => Math.Abs(frame.X)), 0.7f, 0.99f);
        // A clipped tone turns square, and its mean level nears its peak; a sine's is 64% of it.
        var settled = Render(0.1f).Select(frame => Math.Abs(frame.X)).ToArray();
        Assert.InRange(settled.Average() / settled.Max(), 0.6f, 0.68f);
    }

    [Fact]
    public void AWaveFileIsReadPastOtherChunksAndRefusedWhenCutShort()
    {
        byte[] file =
        [
            .. "RIFF\0\0\0\0WAVE"u8, .. "note"u8, 1, 0, 0, 0, 7, 0,
            .. "fmt "u8, 16, 0, 0, 0, 1, 0, 2, 0, 0x40, 0x1F, 0, 0, 0, 0x7D, 0, 0, 4, 0, 16, 0,
            .. "data"u8, 4, 0, 0, 0, 0, 0x40, 0, 0xC0,
        ];
        var clip = AudioClip.FromWav("blip", new MemoryStream(file));
        mixer.Play(clip, volume: 1, loop: false);

        Assert.Equal((8000, 1), (clip.SampleRate, clip.FrameCount));
        Assert.Equal(new(0.5f, -0.5f), Render(0.01f)[0]);
        Assert.Throws<InvalidDataException>(() => AudioClip.FromWav("blip", new MemoryStream(file[..^1])));
    }

    private static AudioClip Tone(int sampleRate, float level)
    {
        var samples = Enumerable.Range(0, sampleRate / 10)
            .Select(i => (short)(Math.Sin(Math.Tau * Pitch * i / sampleRate) * level * 32767));
        return new("tone", [.. samples], channels: 1, sampleRate);
    }

    private Vector2[] Render(float seconds)
    {
        var frames = new Vector2[(int)(seconds * Mixer.SampleRate)];
        mixer.Render(frames);
        return frames;
    }
}
