namespace Torvessa.Game.Battle;

/// <summary>Turns what the simulation reports into kills, statistics, floating numbers and hits on the wall.</summary>
public sealed class BattleReports
{
    private readonly List<DamageData> damages = [];
    private readonly List<AddBloodData> heals = [];
    private readonly List<MessageData> messages = [];
    private readonly List<EnemyDamageData> wallHits = [];

    private static FighteManager Fight => FighteManager.Instance;

    public void ListenDatas(EntityManager entities, in MiddleDatasEntitys shared)
    {
        entities.GetBuffer<DamageData>(shared.DamageDatas).DrainTo(damages);
        entities.GetBuffer<AddBloodData>(shared.AddBloodDatas).DrainTo(heals);
        entities.GetBuffer<MessageData>(shared.MessageDatas).DrainTo(messages);
        entities.GetBuffer<EnemyDamageData>(shared.EnemyDamageDatas).DrainTo(wallHits);

        foreach (var damage in damages) PushDamage(damage);
        foreach (var heal in heals) PushAddBlood(heal);
        foreach (var message in messages) PushMessage(message);
        foreach (var hit in wallHits) PushEnemyDamage(hit);
    }

    private static void PushDamage(in DamageData hit)
    {
        if (hit.isKill) PushKill(hit);
        if (!hit.isCrush) Fight.RecordDamage(hit.damage, NameOf(hit.armchildType));
        FloatingTexts.Instance.CreateText(hit.pos, hit.damage, NameOf(hit.damageType), hit.isCritical);
    }

    private static void PushKill(in DamageData kill)
    {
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

    /// <summary>Unlike ToString, this does not box.</summary>
    private static string NameOf<T>(T value)
        where T : struct, Enum => Enum.GetName(value) ?? "";
}
