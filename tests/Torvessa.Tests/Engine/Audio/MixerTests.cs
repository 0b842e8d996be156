/*
 * Renders sound through a mixer into arrays of frames and checks the numbers, without playing
 * anything aloud. Most tests start a clip with Play and pull output with Render, where each call
 * continues from where the last one ended. Clips come from three sources: tones computed in
 * memory, a small wave file spelled out as bytes, and a temporary wave file that is streamed. The
 * mixer field is fresh for each test case, because xUnit makes a new instance of the class for
 * each one.
 */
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
        // The tone lasts 0.1 s, so 0.35 s of output crosses the loop's join three times. A gap or
        // a drift in pitch would leave the ideal sine by more than the tolerance.
        mixer.Play(Tone(sampleRate, 0.5f), volume: 1, loop: true);

        foreach (var (i, frame) in Render(seconds: 0.35f).Index())
            Assert.Equal(0.5 * Math.Sin(Math.Tau * Pitch * i / Mixer.SampleRate), frame.Y, tolerance: 0.001);
    }

    [Fact]
    public void StoppingAtTheCrestFadesInsteadOfClicking()
    {
        var voice = mixer.Play(Tone(44100, 0.5f), volume: 1, loop: true);
        // A quarter of a period, 2.5 ms, ends at the crest, where cutting the tone off would make
        // the largest jump.
        var before = Render(0.25f / Pitch);
        voice.Stop();
        Vector2[] heard = [.. before, .. Render(0.05f)];

        // Both channels carry the same mono tone, so a step of s in each is a distance of s * √2
        // between frames.
        Assert.InRange(heard.Zip(heard.Skip(1), Vector2.Distance).Max(), 0, SmoothStep * MathF.Sqrt(2));
        // The fade must be over within the 50 ms rendered after the stop, and end in exact
        // silence.
        Assert.Equal(Vector2.Zero, heard[^1]);
    }

    [Fact]
    public void TwentyLoudSoundsAreTurnedDownNotClipped()
    {
        // The tones run in phase, so their plain sum would peak at 20 * 0.9 = 18, far beyond full
        // scale.
        for (var i = 0; i < 20; i++) mixer.Play(Tone(44100, 0.9f), volume: 1, loop: true);

        Assert.InRange(Render(0.1f).Max(frame => Math.Abs(frame.X)), 0.7f, 0.99f);
        // A clipped tone turns square, and its mean level nears its peak; a sine's is 64% of it.
        var settled = Render(0.1f).Select(frame => Math.Abs(frame.X)).ToArray();
        // Only the second stretch is measured, once the level has settled. It spans ten whole
        // periods, so the mean isn't skewed by a partial one.
        Assert.InRange(settled.Average() / settled.Max(), 0.6f, 0.68f);
    }

    [Fact]
    public void AWaveFileIsReadPastOtherChunksAndRefusedWhenCutShort()
    {
        // The note chunk, which a reader has to skip, has its size at byte 16, and the format
        // chunk has its size at byte 26; the loop below overwrites these two. Adding or removing
        // bytes before them moves those offsets.
        byte[] file =
        [
            .. "RIFF\0\0\0\0WAVE"u8, .. "note"u8, 1, 0, 0, 0, 7, 0,
            .. "fmt "u8, 16, 0, 0, 0, 1, 0, 2, 0, 0x40, 0x1F, 0, 0, 0, 0x7D, 0, 0, 4, 0, 16, 0,
            .. "data"u8, 4, 0, 0, 0, 0, 0x40, 0, 0xC0,
        ];
        var clip = AudioClip.FromWav("blip", new MemoryStream(file));
        mixer.Play(clip, volume: 1, loop: false);

        Assert.Equal((8000, 1), (clip.SampleRate, clip.FrameCount));
        // The two channels have opposite signs, so swapping or blending them would show.
        Assert.Equal(new(0.5f, -0.5f), Render(0.01f)[0]);
        // Without its last byte the file holds three of the four bytes that its data chunk
        // announces.
        Assert.Throws<InvalidDataException>(() => AudioClip.FromWav("blip", new MemoryStream(file[..^1])));

        // The note's and the format's sizes claim more than the file holds: refused before anything is made that large.
        foreach (var at in (int[])[16, 26])
        {
            // A new copy each time, so that only one size is wrong in each pass.
            var lying = file.ToArray();
            BitConverter.TryWriteBytes(lying.AsSpan(at, 4), int.MaxValue);
            Assert.Throws<InvalidDataException>(() => AudioClip.FromWav("blip", new MemoryStream(lying)));
        }
    }

    [Fact]
    public void AStreamedClipPlaysTheSameAsTheWholeClipAcrossItsLoop()
    {
        var path = Path.Combine(Path.GetTempPath(), $"stream-{Guid.NewGuid():N}.wav");
        try
        {
            WriteWav(path, sampleRate: 32000, seconds: 0.5f);
            // The clip lasts 0.5 s, longer than the 0.1 s given here, and is expected to be
            // streamed.
            var streamed = AudioClip.OpenWav("music", path, longestHeld: 0.1f);
            var whole = streamed.ReadWhole();
            // A second mixer keeps the two voices apart, and both start from the same state.
            var other = new Mixer();
            mixer.Play(streamed, volume: 1, loop: true);
            other.Play(whole, volume: 1, loop: true);

            Assert.True(streamed.IsStreamed);
            Assert.False(whole.IsStreamed);
            // In callback-sized blocks, through two joins of the loop.
            for (var block = 0; block < 60; block++)
            {
                var heard = Render(1024f / Mixer.SampleRate);
                // Takes its length from the block just heard, so both mixers advance equally even
                // if the conversion through seconds loses a frame to rounding.
                var expected = new Vector2[heard.Length];
                other.Render(expected);
                Assert.Equal(expected, heard);
            }
        }
        finally
        {
            File.Delete(path);
        }
    }

    private static void WriteWav(string path, int sampleRate, float seconds)
    {
        var frames = (int)(sampleRate * seconds);
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        // Counts the bytes after this field: 4 for WAVE, 24 for the format chunk, 8 for the data
        // header, then 4 a frame. For 16,000 frames that is 64,036.
        writer.Write(36 + frames * 4);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)2);
        writer.Write(sampleRate);
        writer.Write(sampleRate * 4);
        writer.Write((short)4);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(frames * 4);
        // Two unlike channels whose join is not smooth, so that a wrong frame at the join shows.
        for (var i = 0; i < frames; i++)
        {
            // The sawtooth adds at most 96 * 40 = 3840 to the sine's 12,000, so the sum fits in a
            // short.
            writer.Write((short)(Math.Sin(Math.Tau * 3 * Pitch * i / sampleRate) * 12000 + i % 97 * 40));
            writer.Write((short)(i * 20000L / frames - 10000));
        }
    }

    private static AudioClip Tone(int sampleRate, float level)
    {
        // A tenth of a second holds ten whole periods at 100 Hz, so the last sample leads smoothly
        // back to the first. At 22,000 samples a second that is 2200 samples, 220 a period.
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
