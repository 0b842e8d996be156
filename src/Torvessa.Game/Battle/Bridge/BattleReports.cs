namespace Torvessa.Game.Battle;

/// <summary>Turns what the simulation reports into kills, statistics, floating numbers and hits on the wall.</summary>
public sealed class BattleReports
{
    private static readonly string[] WeaponNames = Enum.GetNames<ArmChildType>();
    private static readonly string[] ElementNames = Enum.GetNames<DamageType>();

    // By weapon. Thousands of hits come at once, and the statistics are slow to look a name up.
    private readonly long[] unrecorded = new long[WeaponNames.Length];

    private readonly List<AddBloodData> heals = [];
    private readonly List<MessageData> messages = [];
    private readonly List<EnemyDamageData> wallHits = [];

    private static FighteManager Fight => FighteManager.Instance;

    public void ListenDatas(EntityManager entities, in MiddleDatasEntitys shared)
    {
        entities.GetBuffer<AddBloodData>(shared.AddBloodDatas).DrainTo(heals);
        entities.GetBuffer<MessageData>(shared.MessageDatas).DrainTo(messages);
        entities.GetBuffer<EnemyDamageData>(shared.EnemyDamageDatas).DrainTo(wallHits);

        // Too many to copy; they stay where they are, which nothing touches before the next step.
        var buffer = entities.GetBuffer<DamageData>(shared.DamageDatas);
        var damages = buffer.AsSpan();
        buffer.Clear();
        foreach (ref var damage in damages) PushDamage(damage);
        RecordDamage();
        foreach (var heal in heals) PushAddBlood(heal);
        foreach (var message in messages) PushMessage(message);
        foreach (var hit in wallHits) PushEnemyDamage(hit);
    }

    private void PushDamage(in DamageData hit)
    {
        if (hit.isKill) PushKill(hit);
        if (!hit.isCrush) unrecorded[(int)hit.armchildType] += hit.damage;
        FloatingTexts.Instance.CreateText(hit.pos, hit.damage, ElementNames[(int)hit.damageType], hit.isCritical);
    }

    private void RecordDamage()
    {
        for (var weapon = 0; weapon < unrecorded.Length; weapon++)
        {
            if (unrecorded[weapon] != 0) Fight.RecordDamage(unrecorded[weapon], WeaponNames[weapon]);
            unrecorded[weapon] = 0;
        }
    }

    private void PushKill(in DamageData kill)
    {
        // The kill may end the battle, which hands the statistics over.
        RecordDamage();
        DeathPuff.Burst(kill.pos, kill.enemyType);
        Fight.RecordKill(kill.selfEntity);
        Fight.AddExp(1);
        if (kill.enemyType == EnemyType.Elite) Fight.DefeatElite();
        Log.Guard(kill, DeathEffects.ArmLogicDieSwitch);
        Log.Guard(kill, static kill => DeathEffects.EnemyDieSkillSwitch(kill.pos, kill.enemyTypeId));
    }

    private static void PushAddBlood(in AddBloodData heal) => FloatingTexts.Instance.ShowBloodAdd(heal.value, heal.pos);

    private static void PushMessage(in MessageData message) =>
        FloatingTexts.Instance.CreateText(message.Pos, MessageData.GetString(message.MessageType), "Ad", withoutProb: true);

    private static void PushEnemyDamage(in EnemyDamageData attack) => Fight.EnemyDamegeFilter(attack.Damage, attack.DamageCount);
}
