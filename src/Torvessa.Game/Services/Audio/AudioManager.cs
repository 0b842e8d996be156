namespace Torvessa.Game.Services;

/// <summary>Plays a scene's music and sound effects at the volumes that the player has chosen.</summary>
public sealed partial class AudioManager : ManagerBase<AudioManager>
{
    private const string MusicVolumeKey = "MusicVolume";
    private const string SfxVolumeKey = "SFXVolume";
    private const int SfxPoolSize = 10;

    /// <summary>A clip that is asked for again within this many seconds restarts instead of stacking.</summary>
    private const float MERGE_THRESHOLD = 0.1f;

    private readonly List<AudioSource> sfxSources = [];
    private readonly Dictionary<string, (AudioSource Source, double StartedAt)> recentSFX = [];

    public float MusicVolume => MusicSource.Volume;

    public float SfxVolume { get; private set; } = 1;

    public static AudioClip? GetAudioClip(string name) => CommonUtil.GetAssetByName<AudioClip>(name);

    public AudioSource PlaySFX(string clipName, bool isLoop = false)
    {
        var clip = GetAudioClip(clipName);
        var source = RecentSource(clipName, clip) ?? sfxSources.Find(static source => !source.IsPlaying) ?? CreateSfxSource();
        (source.Clip, source.Loop) = (clip, isLoop);
        source.Play();
        recentSFX[clipName] = (source, Time.Now);
        return source;
    }

    /// <summary>Plays a clip that the caller means to cut short.</summary>
    public Playback PlayUntilEnded(string clipName, bool isLoop = false) => new(this, PlaySFX(clipName, isLoop));

    public void EndSfx(AudioSource source)
    {
        source.Stop();
        foreach (var (clipName, recent) in recentSFX)
        {
            if (recent.Source == source) recentSFX.Remove(clipName);
        }
    }

    public void SetMusicVolume(float volume)
    {
        MusicSource.Volume = volume;
        Preferences.SetFloat(MusicVolumeKey, MusicVolume);
    }

    public void SetSFXVolume(float volume)
    {
        SfxVolume = Math.Clamp(volume, 0, 1);
        foreach (var source in sfxSources) source.Volume = SfxVolume;
        Preferences.SetFloat(SfxVolumeKey, SfxVolume);
    }

    protected override void AwakeCallBack()
    {
        SfxVolume = SavedVolume(SfxVolumeKey);
        while (sfxSources.Count < SfxPoolSize) CreateSfxSource();

        SceneObject.Add(MusicSource).Volume = SavedVolume(MusicVolumeKey);
        PlayChoice(SelectedBgm);
    }

    private static float SavedVolume(string key) => Preferences.GetFloat(key, 1) is >= 0 and <= 1 and var volume ? volume : 1;

    // While game time stands still every start is recent, also one whose source has since gone on to another clip.
    private AudioSource? RecentSource(string clipName, AudioClip? clip) =>
        recentSFX.TryGetValue(clipName, out var recent)
        && Time.Now - recent.StartedAt <= MERGE_THRESHOLD
        && recent.Source.Clip == clip
            ? recent.Source
            : null;

    private AudioSource CreateSfxSource()
    {
        var holder = new SceneObject($"SFXSource_{sfxSources.Count}");
        holder.SetParent(SceneObject);
        var source = holder.Add(new AudioSource { Volume = SfxVolume });
        sfxSources.Add(source);
        return source;
    }
}
