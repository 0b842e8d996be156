/*
 * Plays effects and music through a real mixer and checks which source is used, which track runs
 * and how loud the result is. InitializeAsync must publish the clips before a test wakes a
 * manager, and saved preferences are set before Wake so that the new manager picks them up. Pass
 * moves the game on frame by frame, while Listen renders what would be heard.
 */
namespace Torvessa.Tests.Game;

/// <summary>Runs on short clips of its own, so that a track's end comes soon.</summary>
public sealed class AudioManagerTests : IAsyncLifetime
{
    private readonly ConfigScene scene = new();
    private readonly Mixer speakers = new();

    public async ValueTask InitializeAsync()
    {
        using var host = new AssetHost();
        string[] clips = ["bg1", "bg2", "bg3", "bg4", "bg5", "shot", "boom"];
        host.Publish("short-clips", [.. clips.Select(name => (name + ".wav", OneSecondWave()))]);
        await host.DownloadInto(AssetStore.DefaultPackage);
        Mixer.Output = speakers;
    }

    public ValueTask DisposeAsync()
    {
        Mixer.Output = null;
        scene.Dispose();
        Assert.Empty(scene.Errors);
        return default;
    }

    [Fact]
    public void ARepeatRestartsItsSourceOnlyWithinATenthOfASecond()
    {
        var audio = Wake();
        var first = audio.PlaySFX("shot");
        Pass(0.05);
        Assert.Same(first, audio.PlaySFX("shot"));
        Assert.Equal(0, first.Position);

        Pass(0.15);
        Assert.NotSame(first, audio.PlaySFX("shot"));
        Pass(0.9);
        // The first source restarted at 0.05 s and its one-second clip has now run for 1.05 s, so
        // it is free. The second has run for only 0.9 s and is still busy.
        Assert.Same(first, audio.PlaySFX("boom"));
    }

    [Fact]
    public void ARepeatDuringAPauseDoesNotCutOffAnotherClip()
    {
        var audio = Wake();
        // Scaled time stands still, yet the clip ends. By scaled time the last request would still
        // count as an immediate repeat and would restart the source that now plays the other clip.
        Time.Scale = 0;
        var reused = audio.PlaySFX("shot");
        Pass(1.1);
        Assert.Same(reused, audio.PlaySFX("boom"));
        Assert.NotSame(reused, audio.PlaySFX("shot"));
    }

    [Fact]
    public void LoopsHoldTheirSourcesUntilEndedAndTheSetGrows()
    {
        var audio = Wake();
        var loops = new List<AudioSource>();
        // Each pause outlasts both the repeat window and the clip, so a source that did not loop
        // would be free again. Eleven held sources end with number 10.
        for (; loops.Count < 11; Pass(1.1)) loops.Add(audio.PlaySFX("shot", isLoop: true));
        Assert.Equal("SFXSource_10", loops[^1].SceneObject.Name);

        audio.EndSfx(loops[3]);
        Assert.Same(loops[3], audio.PlaySFX("boom"));
    }

    [Fact]
    public void AChosenTrackLoopsAndRandomNeverRepeatsOne()
    {
        Preferences.SetInt("SelectedBGM", 7);
        var audio = Wake();
        for (var track = 0; track < 20; track++)
        {
            var before = audio.MusicSource.Clip;
            // The step limit keeps the test from hanging when a track never changes.
            for (var step = 0; step < 60 && audio.MusicSource.Clip == before; step++) Runtime.Current.Update();
            Assert.NotSame(before, audio.MusicSource.Clip);
            Assert.True(audio.MusicSource.IsPlaying);
        }

        audio.OnDropdownValueChanged(2);
        // Long enough for three ends of a one-second clip, so a track that is still playing must
        // have looped.
        Pass(3.5);
        Assert.Equal(
            ("bg3", true, 2),
            (audio.MusicSource.Clip?.Name, audio.MusicSource.IsPlaying, Preferences.GetInt("SelectedBGM")));
    }

    [Fact]
    public void SavedVolumesAreHeardInTheNextSceneAndMusicEndsWithItsOwn()
    {
        Preferences.SetFloat("MusicVolume", -3);
        var audio = Wake();
        // The wave stands at 0.5, so hearing 0.5 means that the saved -3 acts as full volume.
        Assert.Equal(0.5f, Listen());

        audio.SetMusicVolume(0.5f);
        audio.SetSFXVolume(-0.2f);
        audio.SceneObject.Destroy();
        Pass(0.1);
        Assert.Equal(0, Listen());

        Wake().PlaySFX("shot");
        // Music gives 0.5 × 0.5 = 0.25 and the effect adds nothing, since its volume of -0.2
        // counts as zero.
        Assert.Equal(0.25f, Listen());
    }

    private static AudioManager Wake() => Stage.Add(new SceneObject("Audio").With(new AudioManager())).Get<AudioManager>();

    private static void Pass(double seconds)
    {
        for (var i = 0; i < Math.Round(seconds / Time.Step); i++) Runtime.Current.Update();
    }

    /// <summary>A thousand frames at 1 kHz, all at half of full scale.</summary>
    private static byte[] OneSecondWave() =>
    [
        .. "RIFF\0\0\0\0WAVEfmt "u8, 16, 0, 0, 0, 1, 0, 1, 0,
        .. BitConverter.GetBytes(1000), .. BitConverter.GetBytes(2000), 2, 0, 16, 0,
        .. "data"u8, .. BitConverter.GetBytes(2000), .. Enumerable.Repeat<short>(0x4000, 1000).SelectMany(BitConverter.GetBytes),
    ];

    private float Listen()
    {
        var frames = new Vector2[Mixer.SampleRate / 10];
        speakers.Render(frames);
        // Takes the last frame of a tenth of a second, rounded so that float noise does not break
        // the comparisons.
        return MathF.Round(frames[^1].X, 3);
    }
}
