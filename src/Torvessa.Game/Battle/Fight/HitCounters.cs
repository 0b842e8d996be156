namespace Torvessa.Game.Battle;

/// <summary>Runs actions at every so many hits of a projectile class; all thresholds of a class share one counter.</summary>
public sealed class HitCounters
{
    // Few classes are listened to, and walking a short list is quicker than hashing a name at every hit.
    private readonly List<Counter> AccumulateDict = [];

    public void Listen(string type, int perNum, Action<SceneObject> action)
    {
        if (Find(type) is not { } counter) AccumulateDict.Add(counter = new(type));
        counter.Hits = 0;
        counter.AccumulateActions.TryAdd(perNum, []);
        counter.AccumulateActions[perNum].Add(action);
    }

    public bool IsListenedTo(string type) => Find(type) is not null;

    public void Count(string type, SceneObject projectile)
    {
        if (Find(type) is not { } counter) return;
        counter.Hits++;
        for (int i = 0, end = counter.AccumulateActions.Count; i < end; i++)
        {
            var (perNum, actions) = counter.AccumulateActions.GetAt(i);
            if (counter.Hits < perNum) continue;
            foreach (var action in actions) action(projectile);
            counter.Hits -= perNum;
        }
    }

    private Counter? Find(string type)
    {
        foreach (var counter in AccumulateDict)
        {
            if (counter.Type == type) return counter;
        }

        return null;
    }

    private sealed class Counter(string type)
    {
        public string Type => type;
        public int Hits { get; set; }
        public OrderedDictionary<int, List<Action<SceneObject>>> AccumulateActions { get; } = [];
    }
}
