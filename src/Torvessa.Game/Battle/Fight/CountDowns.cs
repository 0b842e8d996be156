namespace Torvessa.Game.Battle;

/// <summary>A count-down: the projectile that began it and the seconds left.</summary>
public sealed class RestTimeItem(ArmChildBase leader, float duration)
{
    public ArmChildBase s { get; } = leader;
    public float rest { get; set; } = duration;
}

/// <summary>The time that all projectiles of a class share, for weapons whose projectiles end together.</summary>
public sealed class CountDowns
{
    /// <summary>The least time between the end of a class's count-down and the start of its next.</summary>
    private const float CountDownCd = 3;

    private readonly Dictionary<string, List<(ArmChildBase Projectile, int Use)>> countDownItemsDict = [];
    private readonly Dictionary<string, double> lastCountDownTimes = [];

    public OrderedDictionary<string, RestTimeItem> RestDuration { get; } = [];

    public RestTimeItem? Running(string type) => RestDuration.TryGetValue(type, out var item) && item.rest > 0 ? item : null;

    /// <returns>Whether the projectile began a new count-down.</returns>
    public bool Begin(string type, ArmChildBase projectile, float duration)
    {
        if (lastCountDownTimes.TryGetValue(type, out var lastEnd) && Time.Now - lastEnd < CountDownCd) return false;
        if (!countDownItemsDict.TryGetValue(type, out var members)) countDownItemsDict[type] = members = [];
        members.Add((projectile, projectile.InitId));
        if (Running(type) is not null || duration <= 0) return false;
        RestDuration[type] = new(projectile, duration);
        return true;
    }

    /// <summary>
    /// They run here, not on their leaders, so that a leader that ends early cannot leave its launcher waiting.
    /// </summary>
    public void Advance(float seconds)
    {
        for (var i = 0; i < RestDuration.Count; i++)
        {
            var (type, item) = RestDuration.GetAt(i);
            if (item.rest > 0 && (item.rest -= seconds) <= 0) EndCountDown(type);
        }
    }

    private void EndCountDown(string type)
    {
        lastCountDownTimes[type] = Time.Now;
        countDownItemsDict.Remove(type, out var members);
        var returned = 0;
        foreach (var (projectile, use) in members ?? [])
        {
            // One that ended early may be out of its pool again, on an errand that is no part of this count-down.
            if (!projectile.IsInit || projectile.InitId != use) continue;
            projectile.ReturnToPool();
            returned++;
        }

        Log.Info($"{type}结束冷却,回收{returned}");
    }
}
