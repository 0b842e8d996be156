/*
 * Builds the battle page and wires it to its logic. Some parts are handed to FightPage,
 * MissionChest and ArmInit as objects, while others are found later by widget name, so a name here
 * is part of the contract with those classes. Clicks lead back into FightPage, MissionChest and
 * MissionInfo, which also supply the texts and states left blank here.
 */
namespace Torvessa.Game.UI;

/// <summary>The mission's picture, its best result and chests, the initial weapons and the start button.</summary>
internal static class FightPageLayout
{
    /// <summary>
    /// ArmInit multiplies this by its scale to get the grid's cell size. Five weapons give 4.3 / 5
    /// = 0.86 and cells of about 65, so a row takes 5 * 65.4 + 4 * 5 = 347 of the 372 available.
    /// Seven, at the smallest scale of 0.64, still take about 370; eight need a second row.
    /// </summary>
    public const float WeaponIconSize = 76;

    private const float BarWidth = 400;

    public static Widget Build()
    {
        // Both are built first because FightPage requires components from inside them; the same
        // two widgets are then placed on the page below.
        var (maps, result) = (Maps(), BestResult());
        var page = new FightPage
        {
            ps = maps.Get<PageSwitcher>(),
            progressBar = result.Child<Image>("进度条"),
            percentText = result.Child<Label>("百分比"),
        };

        return Ui.Page("FightPage", "back_menu").With(page).Children(
            maps.FromTopLeft(360, 314),
            Ui.Picture("MapFrame", "frame").Sized(536, 348).FromTopLeft(360, 314),
            Ui.Banner("", "LevelName").Scaled(0.86f).FromTopLeft(360, 146),
            Arrow("上一关", turn: 180, page => page.PreLevel()).FromTopLeft(48, 304),
            Arrow("下一关", turn: 0, page => page.NextLevel()).FromTopLeft(672, 304),
            result.FromTopLeft(360, 577),
            Ui.Button("monsterInfo", "怪物信息", Theme.Info, 196, 66, "monster-info").FromTopLeft(128, 700)
                .OnClick(MissionInfo.ShowMonsterInfo),
            Ui.Button("rewards", "奖励信息", Theme.Info, 196, 66, "reward").FromTopLeft(332, 700)
                .OnClick(MissionInfo.ShowJewelProb),
            HellSwitch().FromTopLeft(564, 698),
            HeroLayout.OnPedestal("theRole", 230).FromTopLeft(140, 852),
            InitialWeapons().FromTopLeft(486, 850),
            Ui.WingedButton("开始", "开始", FightPage.BeginFight).FromTopLeft(360, 1040),
            Ui.Text("tipText", "先到「商店」祈愿抽宝石,再到「角色」镶嵌", Theme.Heading.Resized(23))
                .Sized(600, 36).FromTopLeft(360, 1124).With(new Sway { Flicker = 0.3f, Period = 1.8f }));
    }

    /// <summary>
    /// ArmInit makes one of these for each unlocked weapon and looks up both children by name to
    /// set the sprite and the check mark.
    /// </summary>
    public static Widget WeaponIcon() => Ui.Picture("ArmInitSingle", "white-round").Sized(WeaponIconSize).Clickable().Children(
        Ui.Icon("icon", null, WeaponIconSize - 3),
        Ui.Icon("Chosen", "check", 36).At(Anchor.BottomRight, -10, 12));

    private static Widget Maps()
    {
        // Two pages are enough for any number of missions, since FightPage redraws the one not
        // showing before each slide. MapA comes first because FightPage fills page 0 when it
        // awakes.
        List<Widget> pages = [Map("MapA"), Map("MapB").Hidden()];
        return new Widget("maps").Sized(508, 322)
            .With(new ClipArea(), new PageSwitcher { pages = pages, ScanChildren = false })
            .Children(pages);
    }

    /// <summary>
    /// The order of the figures decides who stands where: the first enemy type goes left, the
    /// second right and the third, larger, in the middle. Another child put before them would shift
    /// the pairing.
    /// </summary>
    private static Widget Map(string name) => Ui.Picture(name, "map_grass").Fill().Children(
        Figure(-108, 84, size: 92, phase: 0.3f),
        Figure(108, 84, size: 92, phase: 0.6f),
        Figure(0, 68, size: 112, phase: 0));

    private static Widget Figure(float x, float y, float size, float phase) =>
        Ui.Icon("Monster", null, size).At(Anchor.Bottom, x, y).With(new Sway { Swell = 0.025f, Period = 1.4f, Phase = phase });

    /// <summary>
    /// The picture is turned by 180 degrees for the way back, so one sprite serves both arrows.
    /// </summary>
    private static Widget Arrow(string name, float turn, Action<FightPage> step) =>
        Ui.Icon(name, "round-blue", 74).Clickable().OnClick(step).Children(
            Ui.Icon("Icon", "arrow-next", 42).Turned(turn),
            Ui.Text("Label", name, Theme.Body.Resized(22)).Sized(90, 30).At(Anchor.Bottom, 0, -20));

    private static Widget BestResult() => Ui.Panel("BestResult", 660, 158).Children(
        Ui.Text("Caption", "最佳成绩", Theme.Caption.Resized(24)).Sized(140, 32).FromTopLeft(92, 50),
        Ui.Text("百分比", "", Theme.Heading.Resized(50)).Sized(140, 64).FromTopLeft(92, 98),
        Ui.Bar("Result", "进度条", "bar-green", BarWidth + 60, 30).FromTopLeft(408, 120),
        new Widget("宝箱").Sized(BarWidth, 0).FromTopLeft(408, 62).Children(
            Chest(0, "通关"),
            Chest(1, "50%"),
            Chest(2, "100%").At(Anchor.Right, -14)));

    /// <summary>
    /// Places a chest where its threshold lies along the bar: 0.5 * 400 = 200 for the second. The
    /// first is moved in by 14 from the left end, and BestResult sets the last 14 in from the
    /// right. The button sits inside Ready, which MissionChest shows only while the chest is earned
    /// and unopened.
    /// </summary>
    private static Widget Chest(int index, string goal) => new Widget($"Chest{index}").Sized(92)
        .At(Anchor.Left, BarWidth * MissionChest.Thresholds[index] + (index == 0 ? 14 : 0))
        .With(new MissionChest { Index = index })
        .Children(
            Ui.Group("Ready").Clickable().OnClick<MissionChest>(chest => chest.GetReward()).Children(
                Ui.Rays(140, spin: 25),
                Ui.Icon("Chest", "chest-ready", 100).With(new Sway { Swell = 0.05f, Period = 0.9f })),
            Ui.Icon("Opened", "chest-opened", 88).Children(Ui.Icon("Check", "check", 34).At(Anchor.BottomRight, -10, 22)),
            Ui.Icon("Absent", "chest-absent", 88),
            Ui.Text("Goal", goal, Theme.Body.Resized(18)).Sized(80, 26).At(Anchor.Center, 0, -58));

    /// <summary>
    /// The On picture must stay the first child of hellMode, because ShowHellMode switches child 0
    /// to show the state.
    /// </summary>
    private static Widget HellSwitch() => Ui.Picture("Hell", "pill").Sized(252, 56).Bordered(1.4f).Children(
        Ui.Text("Caption", "地狱模式", Theme.Body.Resized(21) with { Color = Color.Hex(0xFFB4A8) }).Sized(92, 32).At(Anchor.Left, 62),
        Ui.Picture("hellMode", "toggle-off").Sized(80, 40).At(Anchor.Left, 152).Clickable()
            .OnClick<FightPage>(page => page.HellMode())
            .Children(Ui.Picture("On", "toggle-on").Fill()),
        Ui.RoundButton("hellDes", "question", "round-red", 52).At(Anchor.Right, -30).OnClick(FightPage.HellDes));

    private static Widget InitialWeapons()
    {
        // The limit and the hint are siblings of the ArmInit widget, not its children, because
        // ArmInit clears its own children each time it redraws the icons.
        var limit = Ui.Text("initText", "", Theme.Caption).AlongBottom(28, distance: 14);
        var hint = Ui.Text("EmptyHint", "在背包使用技能核心来解锁", Theme.Body.Resized(23)).Fill(24);
        return Ui.Panel("InitialWeapons", 408, 208).Children(
            Ui.Text("Caption", "初始技能", Theme.Heading.Resized(26)).AlongTop(36, distance: 16),
            hint,
            new Widget("ArmInit").Sized(372, 0).At(Anchor.Center, 0, -5).With(
                new GridLayout { Spacing = new(5), FitsContent = true, CentresRows = true },
                new ArmInit { initText = limit.Get<Label>(), EmptyHint = hint }),
            limit);
    }
}
