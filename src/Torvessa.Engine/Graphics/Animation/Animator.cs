namespace Torvessa.Engine.Graphics;

/// <summary>One run of frames that an animator can be in.</summary>
public sealed record AnimatorState(string Name, SpriteAtlas Clip, float Seconds, bool Loops = false);

/// <summary>A change of state that is made when a flag has a value; a state that does not loop first plays to its end.</summary>
public sealed record AnimatorTransition(string From, string To, string Parameter, bool When);

/// <summary>Plays named states on its object's sprite renderer, in game time. It begins in the first state.</summary>
public sealed class Animator : Component
{
    private readonly HashSet<string> raisedFlags = [];
    private AnimatorState? playing;

    public required AnimatorState[] States { get; init; }
    public AnimatorTransition[] Transitions { get; init; } = [];

    [Copied]
    public float Speed { get; set; } = 1;

    public AnimatorState Current => playing ?? States[0];

    /// <summary>How many times the current state has run through; it counts on past 1.</summary>
    public float NormalizedTime { get; private set; }

    public bool HasParameter(string name)
    {
        foreach (var transition in Transitions)
        {
            if (transition.Parameter == name) return true;
        }

        return false;
    }

    public bool GetBool(string name) => raisedFlags.Contains(name);

    public void SetBool(string name, bool value)
    {
        if (value) raisedFlags.Add(name);
        else raisedFlags.Remove(name);
    }

    /// <summary>Plays a state from its first frame; an unknown name changes nothing.</summary>
    public void Play(string stateName)
    {
        foreach (var state in States)
        {
            if (state.Name == stateName) Enter(state);
        }
    }

    /// <summary>Lowers every flag and goes back to the first frame of the first state.</summary>
    public void Rebind()
    {
        raisedFlags.Clear();
        Enter(States[0]);
    }

    protected override void OnEnable() => ShowFrame();

    protected override void OnUpdate()
    {
        NormalizedTime += Time.Delta * Speed / Current.Seconds;
        if ((Current.Loops || NormalizedTime >= 1) && DueTransition() is { } transition) Play(transition.To);
        ShowFrame();
    }

    private AnimatorTransition? DueTransition()
    {
        foreach (var transition in Transitions)
        {
            if (transition.From == Current.Name && GetBool(transition.Parameter) == transition.When) return transition;
        }

        return null;
    }

    private void Enter(AnimatorState state)
    {
        (playing, NormalizedTime) = (state, 0);
        ShowFrame();
    }

    private void ShowFrame()
    {
        var frames = Current.Clip.Sprites;
        var index = (int)(NormalizedTime * frames.Count);
        index = Current.Loops ? index % frames.Count : Math.Min(index, frames.Count - 1);
        SceneObject.Get<SpriteRenderer>().Sprite = frames[index];
    }
}
