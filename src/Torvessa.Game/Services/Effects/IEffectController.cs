namespace Torvessa.Game.Services;

/// <summary>The component through which a pooled effect object is played and stopped.</summary>
public interface IEffectController
{
    SceneObject SceneObject { get; }
    string EffectName { get; set; }
    bool IsPlaying { get; set; }

    /// <summary>The object that the effect belongs to.</summary>
    SceneObject? Enemy { get; set; }

    void Init();

    void Play();

    void Stop();
}
