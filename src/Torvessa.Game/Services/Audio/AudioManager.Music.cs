namespace Torvessa.Game.Services;

// The music: one looping track, or a new random one after each.
public sealed partial class AudioManager
{
    private const string SelectedBgmKey = "SelectedBGM";

    /// <summary>How many seconds before its end a track gives way to the next.</summary>
    private const float TrackEndMargin = 0.1f;

    private static readonly string[] bgmList = ["bg1", "bg2", "bg3", "bg4", "bg5"];

    private int currentBgmIndex = -1;
    private bool isRandomMode;

    /// <summary>The entries of the music list: the tracks, then the choice of a new random one after each.</summary>
    public static IReadOnlyList<string> MusicOptions { get; } = [.. bgmList, "Random"];

    /// <summary>The saved choice among <see cref="MusicOptions"/>.</summary>
    public static int SelectedBgm => Math.Clamp(Preferences.GetInt(SelectedBgmKey), 0, MusicOptions.Count - 1);

    public AudioSource MusicSource { get; } = new();

    public void OnDropdownValueChanged(int index)
    {
        Preferences.SetInt(SelectedBgmKey, index);
        PlayChoice(SelectedBgm);
    }

    protected override void OnUpdate()
    {
        if (!isRandomMode || MusicSource is not { IsPlaying: true, Clip: { } clip }) return;
        if (MusicSource.Position >= clip.Length - TrackEndMargin) PlayTrack(DrawOtherTrack());
    }

    private void PlayChoice(int index)
    {
        isRandomMode = index >= bgmList.Length;
        PlayTrack(isRandomMode ? DrawOtherTrack() : index);
    }

    private int DrawOtherTrack() => Rng.Cosmetic.Pick([.. Enumerable.Range(0, bgmList.Length).Where(i => i != currentBgmIndex)]);

    private void PlayTrack(int index)
    {
        currentBgmIndex = index;
        (MusicSource.Clip, MusicSource.Loop) = (GetAudioClip(bgmList[index]), !isRandomMode);
        MusicSource.Play();
    }
}
