/*
 * Resolves the waiting damage requests of each enemy. A request is first tested for being ignored,
 * then rolled by DamageFormula and taken from life; what follows depends on whether the enemy
 * survived. Life, state and immunity change directly through the references in DamageTarget,
 * whereas reports, skills, tags and flashes go through the chunk's command buffer and appear at
 * playback.
 */
namespace Torvessa.Game.Battle;

/// <summary>Turns the hits that wait on each enemy into lost life, deaths and the traits that hits set off.</summary>
public sealed class ApplyDamageSystem(World world)
    : ParallelSystem(world, LiveEnemies(world).With<EnemyLife>().With<EnemyDefense>())
{
    private const double FlashTime = 0.3;
    private const float EvadeChance = 0.2f;
    private const float HopChance = 0.2f;
    private const float HalfLifeSkillHeight = 3;

    private readonly MiddleDatasEntitys shared = world.EntityManager.GetSingleton<MiddleDatasEntitys>();
    private DamageFormula formula;

    public override IReadOnlyList<Type> After => [typeof(FrozenHurtHandle), typeof(BuffsHandle), typeof(OtherBuffsHandle)];

    protected override void OnUpdate()
    {
        var player = Entities.Get<DamageGlobalArgs>(shared.DamageGlobalArgsEntity);
        // The formula must be set before the base update runs the steps, which all share this one
        // snapshot of player and battle.
        formula = new(player, Entities.Get<TheUpdateInfo>(shared.UpdateDatas));
        base.OnUpdate();
    }

    protected override void Step(Entity entity, Chunk chunk)
    {
        // Checked before the early return, so that a flash also ends on an enemy that nobody is
        // hitting.
        if (Data.State[entity].isHurt) ExpireFlash(entity, chunk);
        var requests = Data.DamageRequests[entity];
        if (requests.IsEmpty) return;

        var enemy = new DamageTarget(Data, entity);
        // The newest request goes first. Once one kills, the rest are dropped unresolved, so a
        // death is reported and tagged once.
        for (var i = requests.Count - 1; i >= 0 && !enemy.State.IsDead; i--) Resolve(enemy, requests[i], chunk);
        requests.Vacate();
    }

    private void Resolve(in DamageTarget enemy, in DamageRequest request, Chunk chunk)
    {
        if (IsIgnored(enemy, request, chunk))
        {
            // Evaded hits show the same word as those stopped by immunity or resistance.
            var word = new MessageData { MessageType = MessageType.immunity, Pos = enemy.Position };
            chunk.Commands.Append(shared.MessageDatas, word);
            return;
        }

        var hit = formula.Roll(enemy, request, ref chunk.Random);
        enemy.Life.CurrentLife -= hit.Damage;
        // Set before Report, which copies it into isKill.
        enemy.State.IsDead = enemy.Life.CurrentLife <= 0;
        RequestHalfLifeSkill(enemy, chunk);
        if (hit.Damage > 0) Report(enemy, request, hit, chunk);
        if (enemy.State.IsDead)
        {
            chunk.Commands.Add(enemy.Entity, new DestroyTag { DestroyTime = Now });
            return;
        }

        if (hit.Damage > 0 && enemy.Kind == MonsterTraits.Hopping && chunk.Random.Chance(HopChance)) RequestSkill(enemy, chunk);
        // The draw comes before the check of the enemy's type, so swapping the two could change
        // the random numbers that later rolls receive.
        if (chunk.Random.Chance(formula.TransProb) && enemy.IsNormal) SendToTop(enemy, chunk);
        StartFlash(enemy, chunk);
    }

    /// <summary>
    /// Has side effects, so it may run just once per hit: it can use up an immunity charge or
    /// request a skill. Charges are tested first, which means that a hit that resistance would have
    /// stopped still costs one.
    /// </summary>
    private bool IsIgnored(in DamageTarget enemy, in DamageRequest request, Chunk chunk)
    {
        if (enemy.Defense.ImmunityCount > 0)
        {
            enemy.Defense.ImmunityCount--;
            return true;
        }

        // A reduction of 0.7 plus 0.4 against penetration makes 1.1. Letting that through would
        // make the factor 1 - 1.1 negative and the hit would heal.
        if (enemy.Resistance(request) >= 1) return true;
        if (enemy.Kind is MonsterTraits.EvadingToSprint or MonsterTraits.EvadingToHeal && chunk.Random.Chance(EvadeChance))
        {
            RequestSkill(enemy, chunk);
            return true;
        }

        return MonsterTraits.IsUntouchable(enemy.Tags, enemy.State);
    }

    private void RequestHalfLifeSkill(in DamageTarget enemy, Chunk chunk)
    {
        if (enemy.Kind is not (MonsterTraits.Dashing or MonsterTraits.Shielding) || enemy.State.IsUsedSkill) return;
        // With a full life of 1000, the skill needs less than 500 left and a height of more than 3
        // above the wall.
        if (enemy.Life.CurrentLife >= enemy.Life.Life * 0.5f || enemy.HeightAboveWall <= HalfLifeSkillHeight) return;
        // Written to the state at once, so that a further hit in the same step cannot request the
        // skill again.
        enemy.State.IsUsedSkill = true;
        RequestSkill(enemy, chunk);
    }

    /// <summary>
    /// The monster's kind doubles as the skill's id, which is why ApplySkillSystem compares the two
    /// to set IsSkilling.
    /// </summary>
    private void RequestSkill(in DamageTarget enemy, Chunk chunk) =>
        chunk.Commands.Append(enemy.Entity, new SkillRequest { Id = enemy.Kind, StartTime = Now });

    private void SendToTop(in DamageTarget enemy, Chunk chunk) => chunk.Commands.Append(
        enemy.Entity, new TransmitRequest { IsReturnSpawnPos = true, startTime = Now, startPos = enemy.Position });

    private void Report(in DamageTarget enemy, in DamageRequest request, Hit hit, Chunk chunk) =>
        chunk.Commands.Append(shared.DamageDatas, new DamageData
        {
            isWithFireBallFire = enemy.HasBuffFrom(ArmChildType.BoomFireBall),
            isWithFlameOrbFire = enemy.HasBuffFrom(ArmChildType.FlameOrb),
            enemyType = enemy.Tags.EnemyType,
            enemyTypeId = enemy.Kind,
            enemyEntity = enemy.Entity,
            pos = enemy.Position,
            selfEntity = request.SelfEntity,
            damageType = request.DamageType,
            armchildType = request.ArmChildType,
            damage = hit.Damage,
            isCritical = hit.IsCritical,
            isCrush = hit.IsCrush,
            isKill = enemy.State.IsDead,
        });

    private void StartFlash(in DamageTarget enemy, Chunk chunk)
    {
        // The flag covers a second hit in this step, when the component is still waiting for
        // playback. The component check covers the step in which ExpireFlash has cleared the flag
        // but the removal has not been played back.
        if (enemy.State.isHurt || Entities.Has<HurtRequest>(enemy.Entity)) return;
        enemy.State.isHurt = true;
        chunk.Commands.Add(enemy.Entity, new HurtRequest { StartTime = Now });
    }

    private void ExpireFlash(Entity enemy, Chunk chunk)
    {
        if (!Entities.TryGet(enemy, out HurtRequest flash) || Now - flash.StartTime <= FlashTime) return;
        Data.State[enemy].isHurt = false;
        chunk.Commands.Remove<HurtRequest>(enemy);
    }
}
