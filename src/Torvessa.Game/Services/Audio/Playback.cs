namespace Torvessa.Game.Services;

/// <summary>One start of a sound effect. By the time it is ended, its source may have gone on to another.</summary>
public readonly struct Playback(AudioManager manager, AudioSource source)
{
    private readonly int playId = source.PlayId;

    /// <summary>Stops the sound, unless its source has been started again since.</summary>
    public void End()
    {
        if (source.PlayId == playId) manager.EndSfx(source);
    }
}
