namespace Torvessa.Game.Battle;

/// <summary>What an enemy's death sets off: the fires that it carried, and its parting gift to its neighbours.</summary>
public static class DeathEffects
{
    private const float DieSkillRadius = 1.5f;

    private static readonly int[] dieSkillIds = [1, 2, 4, 6, 8, 10, 11, 13, 15, 16, 18];

    public static void ArmLogicDieSwitch(DamageData kill)
    {
        for (var i = 0; i < ArmFamilies.All.Count; i++) ArmFamilies.All[i].OnEnemyKilled(kill);
    }

    public static void EnemyDieSkillSwitch(Vector2 position, int typeId)
    {
        if (!dieSkillIds.Contains(typeId)) return;
        var entities = World.Default.EntityManager;
        var request = new SkillRequest { Id = typeId, StartTime = World.Default.ElapsedTime };
        foreach (var neighbour in ToolManager.Instance.FindTargetInScope(position, DieSkillRadius))
        {
            if (entities.IsAvailable(neighbour)) entities.TryAppend(neighbour, request);
        }
    }
}
