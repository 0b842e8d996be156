using System.Diagnostics;

namespace Torvessa.Bench;

/// <summary>
/// The worst frame at the first use of each weapon, big skill, popup and side page, beside the median frame around it. Only
/// a fresh process shows the truth, so this runs by itself, and once, in the order a new player meets them.
/// </summary>
/// <remarks>
/// Under <c>dotnet run</c> the JIT compiles every method at its first call. The game ships compiled ahead of time, as this does
/// after <c>dotnet publish bench/Torvessa.Bench -c Release -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true
/// -p:SelfContained=true -o artifacts/bench</c>, and <c>artifacts/bench/Torvessa.Bench first_use</c>.
/// </remarks>
internal static class FirstUseBench
{
    private const double FiringSeconds = 1;
    private const double LongestWaitForFire = 20;
    private const double BigSkillSeconds = 2;
    private const double OpeningSeconds = 0.5;

    // Each opens a popup or page of the menu by its last click, from the menu as it opens.
    private static readonly (string Name, string[] Clicks)[] MenuSteps =
    [
        ("shop_tab", ["商店"]), ("player_tab", ["角色"]), ("skill_tab", ["技能"]), ("other_tab", ["其他"]),
        ("wishes", ["商店", "祈愿"]), ("wish_reveal", ["商店", "祈愿", "BlueWish/Draw1"]), ("wish_odds", ["商店", "祈愿", "BlueWish/Odds"]),
        ("exchange", ["商店", "兑换"]), ("gifts", ["商店", "福利"]), ("chips", ["商店", "碎片"]),
        ("items", ["角色", "道具"]), ("item_use", ["角色", "道具", "OtherContent/ItemBase"]),
        ("jewel", ["角色", "JewelContent/ItemBase"]), ("jewel_embed", ["角色", "JewelContent/ItemBase", "Embed"]),
        ("jewel_wash", ["角色", "JewelContent/ItemBase", "Wash"]), ("jewel_handbook", ["角色", "Handbook"]),
        ("jewel_upgrade", ["角色", "Bag/Upgrade"]), ("arm_upgrade", ["技能", "高爆火球"]),
        ("monster_handbook", ["其他", "怪物图鉴"]), ("settings", ["其他", "设置"]),
    ];

    public static IEnumerable<Figure> Run()
    {
        using var game = new HeadlessGame();

        // The first frames of the program, which find the fonts and paint the title, belong to its start.
        game.Draw();
        game.Draw();
        List<Figure> figures = [.. Measure("menu.notice", Open(game, ["NoticeButton"]))];

        game.PressOutside();
        Stock(game.Player);
        game.Click("beginButton");
        foreach (var (name, clicks) in MenuSteps)
        {
            figures.AddRange(Measure("menu." + name, Open(game, clicks)));
            game.ReloadMenu();
        }

        game.StartBattle();
        game.Fight.ReadTemplates();
        game.HoldSpawner();
        var heroGun = Armoury.Launcher(nameof(MagicBullet)).Get<ArmBase>();
        heroGun.Enabled = false;
        var crowd = game.SpawnCrowd().Select(enemy => (enemy, game.Entities.PositionOf(enemy))).ToList();

        // Only a share of the blows show a number, so the first may come with any weapon.
        var numbersSeen = false;
        foreach (var armType in ArmUtil.AllArmTypes.OrderBy(type => type != nameof(MagicBullet)))
        {
            Action switchOn = armType == nameof(MagicBullet) ? () => heroGun.Enabled = true : () => game.Pick(ArmUtil.ArmTypeToId(armType));
            var (frames, numbersAt) = FireFirst(game, armType, switchOn, crowd);
            figures.AddRange(Measure("weapon." + armType, frames));
            if (numbersSeen || numbersAt < 0) continue;
            figures.AddRange(Measure("damage_numbers", frames, frames[numbersAt]));
            numbersSeen = true;
        }

        foreach (var skill in OtherSkillUtil.SkillList)
        {
            var button = $"UICanvas/{skill}Button";
            figures.AddRange(Measure("big_skill." + skill, Press(game, button, BigSkillSeconds)));
            if (game.Find(button).Child<Image>("Mask").FillAmount == 0) throw new InvalidOperationException($"{skill} was not cast.");
        }

        figures.AddRange(Measure("battle.skill_offer", Timed(game, () => game.Fight.AwakeSkillPanel(SkillPanelMode.Select))));
        game.Click("Card0");
        figures.AddRange(Measure("battle.pause", Open(game, ["Pause"])));
        game.Click("Continue");
        return figures;
    }

    /// <summary>Enough to open every popup: jewels for each place, the first good enough to wash, a usable item, keys and money.</summary>
    private static void Stock(PlayerDataConfig record)
    {
        record.jewels = [.. Enumerable.Range(1, PlayerDataConfig.PlaceCount).Select(place => new JewelBase(place, place == 1 ? 6 : 2, place, 3))];
        (record.randomExp, record.keyBlue, record.money, record.diamond, record.washWater) = (1, 10, 100_000, 10_000, 10);
        record.SaveConfig();
    }

    /// <summary>The worst frame, in ms and over the median.</summary>
    private static IEnumerable<Figure> Measure(string name, List<double> frames, double? worst = null)
    {
        var median = frames.Order().ElementAt(frames.Count / 2);
        worst ??= frames.Max();
        return [new($"{name}.worst_ms", worst.Value), new($"{name}.over_median", worst.Value / median)];
    }

    /// <summary>Clicks all but the last untimed, and times the frames after the last.</summary>
    private static List<double> Open(HeadlessGame game, string[] clicks)
    {
        game.Click(clicks[..^1]);
        return Press(game, clicks[^1], OpeningSeconds);
    }

    private static List<double> Press(HeadlessGame game, string path, double seconds)
    {
        var point = (game.FindAll(path).Find(game.CanReach) ?? game.Find(path)).ScreenRect.Center;
        return Timed(game, () =>
        {
            Pointer.QueuePress(point);
            Pointer.QueueRelease(point);
        }, seconds);
    }

    /// <summary>The frames of the moments after an action, the action in the first.</summary>
    private static List<double> Timed(HeadlessGame game, Action action, double seconds = OpeningSeconds) =>
        [TimeFrame(game, action), .. Enumerable.Range(1, Updates(seconds) - 1).Select(_ => TimeFrame(game))];

    /// <summary>From the moment a weapon is switched on until a second after its first blow.</summary>
    /// <returns>Also the frame in which the first damage number appeared, if one did.</returns>
    /// <param name="crowd">Put back on their posts before each frame, for winds and blows carry them out of range.</param>
    private static (List<double> Frames, int NumbersAt) FireFirst(
        HeadlessGame game, string armType, Action switchOn, List<(Entity Enemy, Vector2 Post)> crowd)
    {
        List<double> frames = [TimeFrame(game, switchOn)];
        var (deadline, numbersAt) = (Time.Now + LongestWaitForFire, -1);
        for (var left = Updates(FiringSeconds); left > 0; left -= game.DamageBy(armType) > 0 ? 1 : 0)
        {
            if (Time.Now > deadline) throw new TimeoutException($"{armType} has not struck in {LongestWaitForFire} s.");
            foreach (var (enemy, post) in crowd) game.Entities.Get<LocalTransform>(enemy).Position = post;
            frames.Add(TimeFrame(game));
            if (numbersAt < 0 && FloatingTexts.Instance.Shown.Count > 0) numbersAt = frames.Count - 1;
        }

        return (frames, numbersAt);
    }

    private static int Updates(double seconds) => (int)Math.Ceiling(seconds / Time.Step);

    /// <summary>One update and its draw list, as <see cref="BattleBench"/> times them, with whatever comes before it.</summary>
    private static double TimeFrame(HeadlessGame game, Action? before = null)
    {
        var start = Stopwatch.GetTimestamp();
        before?.Invoke();
        game.Step();
        game.Draw();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
