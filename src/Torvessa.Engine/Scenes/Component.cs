namespace Torvessa.Engine.Scenes;

/// <summary>
/// Behaviour on a scene object. It wakes and is enabled when its object first becomes active, and starts before its first
/// update. A failure in a callback is logged and ends only that call. <see cref="CopiedAttribute"/> says what a copy gets.
/// </summary>
public abstract class Component
{
    private List<Routine>? routines;
    private bool isAwake;

    public SceneObject SceneObject
    {
        get => field ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");
        internal set => (field, IsAttached) = (value, true);
    }

    [Copied]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (IsAttached) Sync();
        }
    } = true;

    public bool IsActiveAndEnabled { get; private set; }
    public bool IsDestroyed => SceneObject.IsDestroyed;

    internal bool HasStarted { get; private set; }

    /// <summary>Its place in the scheduler's list of updates, or -1.</summary>
    internal int UpdateSlot { get; set; } = -1;

    private bool IsAttached { get; set; }

    /// <summary>Runs an iterator up to its first wait now, and on from there until it ends or the object is off.</summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps.GetEnumerator());
        Adopt(routine).Step();
        return StopIfOff(routine);
    }

    /// <summary>
    /// Runs an action once after some game time, never inside this call, unless the object is switched off first.
    /// </summary>
    public Routine After(float seconds, Action? action) => After(Wait.Seconds(seconds), action);

    /// <inheritdoc cref="After(float, Action)"/>
    public Routine After(Wait wait, Action? action) => StopIfOff(Adopt(new(wait, action)));

    public void StopRoutines()
    {
        while (routines is [.., var last])
        {
            routines.RemoveAt(routines.Count - 1);
            last.Stop();
        }
    }

    internal void Sync()
    {
        if (!SceneObject.IsActiveInHierarchy) StopRoutines();
        else if (!isAwake && !Wake()) return;

        var shouldRun = Enabled && SceneObject.IsActiveInHierarchy;
        if (shouldRun == IsActiveAndEnabled) return;
        IsActiveAndEnabled = shouldRun;
        Stage.Scheduler.Track(this);
        if (shouldRun) Log.Guard(this, static self => self.OnEnable());
        else Log.Guard(this, static self => self.OnDisable());
    }

    internal void NotifyStart()
    {
        if (HasStarted || !IsActiveAndEnabled) return;
        HasStarted = true;
        Log.Guard(this, static self => self.OnStart());
    }

    // Log.Guard written out: this runs for every component in every update.
    internal void NotifyUpdate()
    {
        try
        {
            OnUpdate();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    internal void NotifyPause(bool paused)
    {
        if (IsActiveAndEnabled) Log.Guard(paused, OnApplicationPause);
    }

    internal void NotifyQuit()
    {
        if (IsActiveAndEnabled) Log.Guard(OnApplicationQuit);
    }

    internal void NotifyDestroy()
    {
        if (isAwake) Log.Guard(this, static self => self.OnDestroy());
        isAwake = false;
    }

    protected virtual void OnAwake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Called only on a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The window lost or regained focus, or is closing.</summary>
    protected virtual void OnApplicationPause(bool paused) { }

    /// <summary>The game is closing; every object is still there.</summary>
    protected virtual void OnApplicationQuit() { }

    /// <summary>An object that is destroyed while it wakes, as a duplicate is, gets no further callback.</summary>
    private bool Wake()
    {
        if (SceneObject.IsDoomed) return false;
        isAwake = true;
        Log.Guard(this, static self => self.OnAwake());
        return isAwake = !SceneObject.IsDoomed;
    }

    private Routine StopIfOff(Routine routine)
    {
        if (!SceneObject.IsActiveInHierarchy) routine.Stop();
        return routine;
    }

    private Routine Adopt(Routine routine)
    {
        routines ??= [];
        if (routines.Count == routines.Capacity) routines.RemoveAll(static old => !old.IsRunning);
        routines.Add(routine);
        Stage.Scheduler.Add(routine);
        return routine;
    }
}
