/*
 * Keeps a queue of components awaiting their start, a list of those with an update and a list of
 * routines. Component.Sync reports each change of state through Track, which leaves a null in the
 * update list instead of shifting it, so slots stay valid while updates run. The gaps are closed
 * only before a round of updates begins.
 */
using System.Reflection;

namespace Torvessa.Engine.Scenes;

/// <summary>Calls starts, updates and routines, each in the order in which they were enabled or begun.</summary>
internal sealed class Scheduler
{
    private static readonly Dictionary<Type, bool> Updates = [];

    private readonly Queue<Component> unstarted = [];
    private readonly List<Component?> updated = [];
    private readonly List<Routine> routines = [];
    private int gaps;

    public void Add(Routine routine) => routines.Add(routine);

    /// <summary>Takes note that a component was enabled or disabled.</summary>
    public void Track(Component component)
    {
        if (component.UpdateSlot >= 0) (updated[component.UpdateSlot], gaps) = (null, gaps + 1);
        component.UpdateSlot = -1;
        if (!component.IsActiveAndEnabled) return;

        // A component switched off and on again before its start is queued twice; NotifyStart
        // ignores the second turn.
        if (!component.HasStarted) unstarted.Enqueue(component);
        if (!HasUpdate(component.GetType())) return;
        component.UpdateSlot = updated.Count;
        updated.Add(component);
    }

    public void RunStarts()
    {
        while (unstarted.TryDequeue(out var component)) component.NotifyStart();
    }

    public void RunUpdates()
    {
        if (gaps > updated.Count / 4) CloseGaps();
        // The end is fixed beforehand, so a component enabled during the round waits for the next,
        // and one disabled before its turn has left a null.
        for (int i = 0, end = updated.Count; i < end; i++) updated[i]?.NotifyUpdate();
    }

    public void RunRoutines()
    {
        for (int i = 0, end = routines.Count; i < end; i++) routines[i].Resume();
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private static bool HasUpdate(Type type)
    {
        if (Updates.TryGetValue(type, out var known)) return known;
        var method = type.GetMethod("OnUpdate", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
        // The lookup finds the most derived override; if that is Component's own empty method, the
        // class needs no slot.
        return Updates[type] = method?.DeclaringType != typeof(Component);
    }

    private void CloseGaps()
    {
        // With [A, null, C], C moves to slot 1 and the last entry is cut, which keeps the order.
        var kept = 0;
        for (var i = 0; i < updated.Count; i++)
        {
            if (updated[i] is not { } component) continue;
            component.UpdateSlot = kept;
            updated[kept++] = component;
        }

        updated.RemoveRange(kept, updated.Count - kept);
        gaps = 0;
    }
}
