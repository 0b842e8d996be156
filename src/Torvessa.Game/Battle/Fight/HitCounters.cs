namespace Torvessa.Game.Battle;

/// <summary>Runs actions at every so many hits of a projectile class; all thresholds of a class share one counter.</summary>
public sealed class HitCounters
{
    private readonly Dictionary<string, int> AccumulateDict = [];
    private readonly OrderedDictionary<(string Type, int PerNum), List<Action<SceneObject>>> AccumulateActions = [];

    public void Listen(string type, int perNum, Action<SceneObject> action)
    {
        AccumulateDict[type] = 0;
        AccumulateActions.TryAdd((type, perNum), []);
        AccumulateActions[(type, perNum)].Add(action);
    }

    public void Count(string type, SceneObject projectile)
    {
        AccumulateDict[type] = AccumulateDict.GetValueOrDefault(type) + 1;
        for (int i = 0, end = AccumulateActions.Count; i < end; i++)
        {
            var (threshold, actions) = AccumulateActions.GetAt(i);
            if (threshold.Type != type || AccumulateDict[type] < threshold.PerNum) continue;
            foreach (var action in actions) action(projectile);
            AccumulateDict[type] -= threshold.PerNum;
        }
    }
}
