/*
 * Carries hits from the simulation's reports to whatever reacts to them, in two steps.
 * ListenCallBack first reads the entity's callback buffer and passes each enemy through OnEnter2D
 * or OnStay2D to Receive, which deals percentage damage, shows impacts and queues the hit if
 * anything heeds it. Later in the same update OnByQueue runs the update components and then works
 * through the queues, where ProcessHit does the counting, the hooks and the components. Since a
 * hook can end the use and the object can be reused at once, steps that follow one compare InitId
 * with the value noted before.
 */
namespace Torvessa.Game.Arms;

// What follows the hits that the simulation reports: hooks, components and kill actions.
public abstract partial class ArmChildBase
{
    private HitQueue entered = new(HookKeys.Enter);
    private HitQueue stayed = new(HookKeys.Stay);
    /// <summary>
    /// Null until a word first yields a component, then kept across uses; components run in the
    /// order they were installed.
    /// </summary>
    private OrderedDictionary<string, ComponentBase>? installedComponents;
    private Action? deflect;
    private double lastKillTime;

    /// <summary>The least game time between two runs of the kill actions for this projectile's kills.</summary>
    public float killTriggerCooldown { get; init; } = 0.2f;

    internal bool TryTriggerKill()
    {
        // Init sets the last time to negative infinity, so a use's first kill passes. With 0.2
        // seconds, a kill at 1.0 runs the actions, one at 1.1 is refused without moving the clock,
        // and one at 1.25 runs them again.
        if (Time.Now - lastKillTime < killTriggerCooldown) return false;
        lastKillTime = Time.Now;
        return true;
    }

    internal void RunHooks(string key, Entity enemy) => Config.typeActions.Run(key, SceneObject, enemy);

    /// <summary>An enemy was hit as the projectile met it.</summary>
    protected virtual void OnEnter2D(Entity enemy) => Receive(ref entered, enemy);

    /// <summary>An enemy inside the projectile was hit by a pulse.</summary>
    protected virtual void OnStay2D(Entity enemy) => Receive(ref stayed, enemy);

    private void Receive(ref HitQueue queue, Entity enemy)
    {
        // Only the follow-up depends on IsHeeded; percentage damage and impacts below happen for
        // unheeded hits too.
        if (queue.IsHeeded) queue.Add(enemy);
        if (Config.percentage != 0) PercentageJudje(enemy);
        if (IsShown && entityManager.TryGet(enemy, out LocalTransform place)) ShowImpacts(ImpactMoment.Hit, place.Position);
    }

    private void ListenCallBack()
    {
        // Exists is asked rather than IsAvailable because EndSpent calls this once the entity is
        // no longer available, to collect its last reports.
        if (!entityManager.Exists(selfEntity)) return;

        // A projectile that pulses hears only of pulses, any other only of entries: the other list stays empty.
        if (entityManager.Has<StayTriggerTags>(selfEntity)) HandleStayCallback();
        else HandleEnterCallback();
    }

    private void HandleEnterCallback()
    {
        var reports = entityManager.GetBuffer<EnterCallBack>(selfEntity);
        if (reports.IsEmpty) return;

        // This must be settled before the loop, since Receive reads it for each hit.
        entered.IsHeeded = IsFollowedUp(HookKeys.Enter);
        var pierces = Config.ComponentStrs.Contains(ArmWords.Pierce);
        foreach (var report in reports)
        {
            if (pierces) JudgeChangeDirection(report.Entity);
            OnEnter2D(report.Entity);
        }

        reports.Vacate();
    }

    private void HandleStayCallback()
    {
        var reports = entityManager.GetBuffer<StayCallBack>(selfEntity);
        if (reports.IsEmpty) return;

        stayed.IsHeeded = IsFollowedUp(HookKeys.Stay);
        foreach (var report in reports) OnStay2D(report.Entity);
        reports.Vacate();
    }

    /// <summary>
    /// Any installed component counts, even one that lies idle in this use, so the queue may fill
    /// with hits that OnByType then passes over.
    /// </summary>
    private bool IsFollowedUp(string key) =>
        installedComponents is not null
        || Config.typeActions.Any(key)
        || (Config.isAccumulate && FighteManager.Instance.CountsHitsOf(ClassName));

    /// <summary>
    /// In a crowd the last hits arrive together with the news that penetration is spent; they still explode and split.
    /// </summary>
    private void EndSpent()
    {
        var use = InitId;
        ListenCallBack();
        // No later update will give this use another turn, so its entry hits are released and
        // processed now.
        entered.ReleaseAll();
        ProcessQueueByKey(ref entered);
        // A hook may have ended the use already; returning without this check could end the next
        // use of the same object.
        if (IsInUse(use)) ReturnToPool();
    }

    private void JudgeChangeDirection(Entity enemy)
    {
        if (!entityManager.IsAvailable(enemy)) return;
        var tags = entityManager.Get<EnemyTags>(enemy);
        // The delegate is kept in a field so that repeated deflections do not create a new one
        // each time.
        if (tags is { EnemyTypeId: MonsterTraits.Deflecting, EnemyType: not EnemyType.Boss }) After(0, deflect ??= Deflect);
    }

    /// <summary>
    /// A draw of (0.3, -0.4) becomes (0.6, -0.8); setting Direction also turns the object, and Move
    /// follows that rotation.
    /// </summary>
    private void Deflect() => Direction = new Vector2(Rng.Gameplay.Range(-1f, 1f), Rng.Gameplay.Range(-1f, 1f)).Normalized();

    private void OnByQueue()
    {
        var use = InitId;
        // Update components run every frame, hit or no hit, and therefore get a null entity.
        OnByType(HookKeys.Update, Entity.Null);
        if (IsInUse(use)) TakeTurn(ref entered);
        if (IsInUse(use)) TakeTurn(ref stayed);
    }

    private void TakeTurn(ref HitQueue queue)
    {
        queue.BeginUpdate();
        if (!queue.IsEmpty) ProcessQueueByKey(ref queue);
    }

    private void ProcessQueueByKey(ref HitQueue queue)
    {
        for (var use = InitId; IsInUse(use) && queue.TryTake(out var enemy);)
        {
            // The try sits inside the loop so that a hit whose hook throws loses only its own
            // remaining steps, and the hits behind it still get their turn.
            try
            {
                ProcessHit(queue.Key, enemy);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }

    private void ProcessHit(string key, Entity enemy)
    {
        var use = InitId;
        // Only hits of the configured kind add to the count, and they do so before hooks and
        // components run.
        if (Config.OnType == key && Config.isAccumulate) FighteManager.Instance.AddTriggerCount(ClassName, SceneObject);
        if (IsInUse(use)) RunHooks(key, enemy);
        if (IsInUse(use)) OnByType(key, enemy);
    }

    /// <summary>Components stay on the pooled object; one whose word this use lacks lies idle.</summary>
    private void CreateComponents()
    {
        foreach (var word in Config.ComponentStrs)
        {
            if (installedComponents?.ContainsKey(word) == true) continue;
            if (ComponentFactory.Create(word, this) is { } made) (installedComponents ??= [])[word] = made;
        }

        if (installedComponents is null) return;
        // Idle components are initialised as well, so an Init must cope with a use that lacks its
        // word.
        foreach (var (_, component) in installedComponents) component.Init();
    }

    private void OnByType(string key, Entity enemy)
    {
        if (installedComponents is null) return;
        foreach (var (word, component) in installedComponents)
        {
            if (component.RunsOn(key) && Config.ComponentStrs.Contains(word)) component.Exec(key, enemy);
        }
    }

    private void RunReturnComponents()
    {
        if (installedComponents is null) return;
        foreach (var (word, component) in installedComponents)
        {
            if (!component.RunsOn(HookKeys.Return) || !Config.ComponentStrs.Contains(word)) continue;
            Log.Info("退出组件触发");
            // The configuration and entity are still held here, as IndeedReturnToPool comes
            // afterwards. There is no enemy to pass, so a component gets the projectile's own
            // entity, from which it can read a position.
            Log.Guard((component, selfEntity), static call => call.component.Exec(HookKeys.Return, call.selfEntity));
        }
    }
}
