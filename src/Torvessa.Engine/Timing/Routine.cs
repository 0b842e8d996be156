/*
 * Runs an iterator, or one action, in steps: each step does nothing until the current wait is
 * over, then goes on to the next wait or the end. Finishing, failing and being stopped all end in
 * Stop, which disposes the iterator.
 */
namespace Torvessa.Engine.Timing;

/// <summary>Work spread over updates: an iterator of waits, or one action after one wait.</summary>
public sealed class Routine
{
    private IEnumerator<Wait>? steps;
    private Action? action;
    private Wait wait;
    private long lastUpdate = Time.UpdateCount;
    private bool isStepping;

    internal Routine(IEnumerator<Wait> steps) => this.steps = steps;

    internal Routine(Wait wait, Action? action) => (this.wait, this.action) = (wait, action);

    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the routine for good. An iterator's <c>finally</c> blocks run.</summary>
    public void Stop()
    {
        IsRunning = false;
        action = null;
        // An iterator cannot be disposed while it runs, so when it stops its own routine, Step
        // calls Stop again afterwards.
        if (isStepping || steps is not { } unfinished) return;
        steps = null;
        Log.Guard(unfinished, static iterator => iterator.Dispose());
    }

    internal void Resume()
    {
        // Work already done in this update, or a routine created in it, waits for the next.
        if (IsRunning && lastUpdate != Time.UpdateCount) Step();
    }

    internal void Step()
    {
        isStepping = true;
        try
        {
            if (wait.IsOver) RunToNextWait();
        }
        catch (Exception error)
        {
            IsRunning = false;
            Log.Exception(error);
        }

        isStepping = false;
        if (!IsRunning) Stop();
    }

    private void RunToNextWait()
    {
        lastUpdate = Time.UpdateCount;
        if (steps is not null && steps.MoveNext())
        {
            wait = steps.Current;
            return;
        }

        IsRunning = false;
        action?.Invoke();
    }
}
