namespace Torvessa.Testing;

// Starting battles and setting their stage.
public sealed partial class HeadlessGame
{
    public FighteManager Fight => FighteManager.Instance;

    public EntityManager Entities => World.Default.EntityManager;

    /// <summary>A mission in its first update, with the ones before it won and without the wait for the templates.</summary>
    public static HeadlessGame InBattle(int mission = 0, Action<PlayerDataConfig>? prepare = null, GameSetup? setup = null)
    {
        var game = InMainMenu(prepare, setup);
        game.StartBattle(mission);
        game.Fight.ReadTemplates();
        return game;
    }

    /// <summary>A battle in which no monster comes but those that the test spawns, and no skill offer stops time.</summary>
    public static HeadlessGame InEmptyBattle(int mission = 0, Action<PlayerDataConfig>? prepare = null, GameSetup? setup = null)
    {
        var game = InBattle(mission, prepare, setup);
        game.HoldSpawner();
        game.SkipOffers();
        return game;
    }

    /// <summary>Goes from the menu into a mission without asking the mission page.</summary>
    public void StartBattle(int mission = 0)
    {
        for (var id = Player.PassRecords.Count; id < mission; id++) Player.PassRecords.Add(new(id) { successPercent = 1 });
        Player.SaveConfig();
        MissionManager.Instance.mr = MissionManager.Instance.GetMissionRecordById(mission);
        Stage.Load(FightScene.Name);
        Step(2);
    }

    /// <summary>Clears the field and stops the mission's monsters; the battle then never ends in victory.</summary>
    public void HoldSpawner()
    {
        var spawner = EnemyManager.Instance;
        spawner.Init();
        spawner.StopRoutines();
        spawner.theEnemys.ForEach(Entities.Destroy);
        spawner.theEnemys.Clear();
    }

    /// <summary>Takes the skill panel out of the scene, so that levels pass without an offer.</summary>
    public void SkipOffers()
    {
        Stage.Root.FindChild("SelectPanelThree")?.Destroy();
        Step();
    }

    /// <summary>Switches every weapon off.</summary>
    public void HoldFire() => Stage.Find("Arms")?.SetActive(false);

    /// <summary>Puts an enemy at a world position and runs the two updates that make it whole.</summary>
    /// <param name="life">In place of its own.</param>
    /// <param name="walks">Whether it comes down to the wall or stands where it is put.</param>
    public Entity Spawn(int id, Vector2 position, EnemyType type = EnemyType.Normal, long? life = null, bool walks = false)
    {
        var enemy = EnemyManager.Instance.SpawnMonster(type, id, position);
        if (life is { } amount)
            Entities.Add(enemy, new EnemyLife { Life = amount, CurrentLife = amount, PerLife = amount, BloodBarCount = 1 });
        if (!walks) Entities.Get<Move>(enemy).BaseSpeed = 0;
        Step(2);
        return enemy;
    }

    public long LifeOf(Entity enemy) => Entities.Get<EnemyLife>(enemy).CurrentLife;

    /// <summary>Deals each enemy a blow that nothing survives; the game hears of the deaths three updates later.</summary>
    public void Kill(params IEnumerable<Entity> enemies)
    {
        foreach (var enemy in enemies.Where(Entities.Has<DamageRequest>))
        {
            Entities.Add(enemy, new EnemyDefense());
            Entities.Get<EnemyLife>(enemy).CurrentLife = 1;
            Entities.TryAppend(enemy, new DamageRequest { Tlc = 1, DamageType = DamageType.Ad });
        }
    }

    public void WaitForScene(string name, double timeoutSeconds = 30) => WaitUntil(() => Stage.SceneName == name, timeoutSeconds);
}
