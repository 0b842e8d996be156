using System.Diagnostics.CodeAnalysis;

namespace Torvessa.Game.Services;

/// <summary>Operations on animators that do nothing when the animator is missing or its object is switched off.</summary>
public sealed class AnimatorManager : ManagerBase<AnimatorManager>
{
    private readonly HashSet<string> animationNames = [];

    /// <summary>The game time after which <see cref="PlayAnimWithCallback"/> gives up.</summary>
    public float maxWaitTime { get; init; } = 2;

    public bool IsAnimatorValid([NotNullWhen(true)] Animator? anim) => anim is { SceneObject.IsActiveInHierarchy: true };

    public void PlayAnim(Animator? anim, float speed = 1)
    {
        if (IsAnimatorValid(anim)) (anim.Enabled, anim.Speed) = (true, speed);
    }

    public void StopAnim(Animator? anim) => Valid(anim)?.Enabled = false;

    public void StopAllAnim(Animator? anim) => StopAnim(anim);

    public void PlaySpecificAnim(Animator? anim, string animName, float speed = 1)
    {
        ResumeAnim(anim, speed);
        Valid(anim)?.Play(animName);
    }

    public void ResetAnim(Animator? anim) => Valid(anim)?.Rebind();

    public void ResumeAnim(Animator? anim, float speed = 1) => Valid(anim)?.Speed = speed;

    public void SetAnimParameter(Animator? anim, string paramName, bool value)
    {
        if (HasParameter(anim, paramName)) anim.SetBool(paramName, value);
    }

    public bool HasParameter([NotNullWhen(true)] Animator? anim, string paramName) =>
        IsAnimatorValid(anim) && anim.HasParameter(paramName);

    /// <summary>
    /// Plays a state and calls back once it has run through, or fails when the animator goes or takes too long.
    /// </summary>
    public void PlayAnimWithCallback(Animator? anim, string animName, Action? callback, float speed = 1, Action? onFail = null)
    {
        PlaySpecificAnim(anim, animName, speed);
        if (IsAnimatorValid(anim)) Run(AwaitEnd(anim, animName, callback, onFail));
        else onFail?.Invoke();
    }

    /// <summary>The current state's name when a known clip is called the same; otherwise empty.</summary>
    public string GetCurrentAnimName(Animator? anim)
    {
        LoadAnimationNames(anim);
        return IsAnimatorValid(anim) && animationNames.Contains(anim.Current.Name) ? anim.Current.Name : "";
    }

    public float GetCurrentAnimSpeed(Animator? anim) => Valid(anim)?.Speed ?? 0;

    public void LoadAnimationNames(Animator? anim) =>
        animationNames.UnionWith(Valid(anim)?.States.Select(state => state.Clip.Name) ?? []);

    private Animator? Valid(Animator? anim) => IsAnimatorValid(anim) ? anim : null;

    private IEnumerable<Wait> AwaitEnd(Animator anim, string animName, Action? callback, Action? onFail)
    {
        for (var start = Time.Now; IsAnimatorValid(anim) && Time.Now - start <= maxWaitTime;)
        {
            if (anim.Current.Name == animName && anim.NormalizedTime >= 1)
            {
                callback?.Invoke();
                yield break;
            }

            yield return Wait.Frame;
        }

        onFail?.Invoke();
    }
}
