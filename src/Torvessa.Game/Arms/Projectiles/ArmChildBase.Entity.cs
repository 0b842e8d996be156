/*
 * Builds the simulation entity that does the hitting for one use, and marks it for destruction
 * when the use ends. Init calls InitSelfEntity, which turns values from Config into components and
 * buffers; the reports that come back in the callback buffers are read by ListenCallBack.
 * ReturnToPool calls AddDestroyTag before the configuration is recycled. PercentageJudje serves
 * hits already reported, and sends the enemy a further damage request.
 */
namespace Torvessa.Game.Arms;

// The entity that tells the simulation what this use does to the enemies it meets.
public abstract partial class ArmChildBase
{
    protected const int LuckyPenetration = 500;

    /// <summary>The buff under which an enemy also loses the configuration's <c>percentage</c> of its life to each hit.</summary>
    protected virtual BuffType PercentageBuff => BuffType.Fire;

    public static bool IsInBuff(Entity enemy, BuffType type)
    {
        foreach (ref readonly var buff in entityManager.ReadBuffer<NowBuffs>(enemy))
        {
            if (buff.buffType == type) return true;
        }

        return false;
    }

    protected void PercentageJudje(Entity enemy)
    {
        if (IsInBuff(enemy, PercentageBuff)) AddExtraPercentageDamage(enemy, Config.percentage);
    }

    /// <summary>A hit for a share of the enemy's life alone, which belongs to no projectile.</summary>
    private void AddExtraPercentageDamage(Entity enemy, float percentage) => entityManager.TryAppend(
        enemy, new DamageRequest { DamageType = Config.Element(), ArmChildType = Config.OwnerKind(), Percentage = percentage });

    private void InitSelfEntity()
    {
        var (entities, fight, values) = (entityManager, FighteManager.Instance, Config);
        // The class name must match a member of ArmChildType, or the parse throws, so a subclass
        // and its enum member have to be renamed together.
        var kind = Enum.Parse<ArmChildType>(ClassName);
        var trigger = values.OnType == HookKeys.Enter ? TriggerType.Enter : TriggerType.Stay;
        // The field is set at once because AddPenrateData reads it below.
        var entity = selfEntity = entities.Instantiate(fight.prefabsSingleton[kind]);
        fight.AddArmChildEntity(entity, this);

        entities.Add(entity, new ArmChildTags
        {
            ArmChildType = kind,
            TriggerType = trigger,
            ActionType = values.HitsFlyers ? ActionType.Sky : ActionType.Land,
            DamageCount = values.harmCount,
        });
        AddPenrateData();
        entities.Add(entity, new ForceData
        {
            MaxForce = 2 * values.MaxForce,
            TriggerType = trigger,
            MaxDistance = values.ForceBaseDistance,
        });
        entities.Add(entity, new TargetEnemyFilter { NotTargetTlc = values.PathDamageTlc });
        // One of the two is added, and ListenCallBack later looks for StayTriggerTags to decide
        // which callback buffer to read.
        if (trigger == TriggerType.Enter) entities.Add<EnterTriggerFlag>(entity);
        else entities.Add(entity, new StayTriggerTags { AttackCd = values.AttackCd });

        entities.AddBuffer<TriggerEnterEvent>(entity);
        entities.AddBuffer<TriggerStayEvent>(entity);
        entities.AddBuffer<EnterCallBack>(entity);
        entities.AddBuffer<StayCallBack>(entity);
        values.AddBuffRequest(entities.AddBuffer<BuffRequest>(entity));
        if (values.Tlc != 0) entities.AddBuffer<DamageRequest>(entity).Add(values.GetDamageRequest(entity));
    }

    private void AddPenrateData()
    {
        // A configuration that is not IPenetrable keeps the unlimited count. Otherwise a global
        // level of 1 and an own level of 2 give 3, or 503 when the lucky draw succeeds.
        var count = PenerateData.Unlimited;
        if (Config is IPenetrable penetrable)
        {
            count = ArmUtil.globalConfig.AllPenetrationLevel + penetrable.PenetrationLevel;
            if (Rng.Gameplay.Chance(ArmUtil.globalConfig.infiniteProb)) count += LuckyPenetration;
        }

        entityManager.Add(selfEntity, new PenerateData { Count = count });
    }

    private void AddDestroyTag()
    {
        // EndSpent gets here through ReturnToPool with an entity that is no longer available, and
        // then there is nothing to tag.
        if (!entityManager.IsAvailable(selfEntity)) return;
        entityManager.Add(selfEntity, new DestroyTag { DestroyTime = World.Default.ElapsedTime });
    }
}
