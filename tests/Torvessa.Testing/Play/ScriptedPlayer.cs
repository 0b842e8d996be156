namespace Torvessa.Testing.Play;

/// <summary>Plays as a person does: by pointer and keyboard alone, knowing only what the screens can show.</summary>
/// <param name="seed">Of its own whims, which never draw on the game's generators.</param>
public sealed partial class ScriptedPlayer(HeadlessGame game, int seed = 1)
{
    public static readonly IReadOnlyList<string> Tabs = ["商店", "角色", "战斗", "技能", "其他"];

    private const int MostLayers = 12;

    // No window reaches this corner of the header.
    private static readonly Vector2 Blank = new(3, Screen.Height - 3);

    private readonly Rng whim = new(seed);

    /// <summary>Leaves whatever is open, layer by layer, and opens a tab.</summary>
    public void OpenTab(string tab)
    {
        for (var layer = 0; layer < MostLayers; layer++)
        {
            if (Reachable("VideoCard/Skip") is { } skip) game.Click(skip);
            else PressBlank();

            if (Tabs.Any(name => Reachable($"Tabs/{name}") is null)) continue;

            game.Click($"Tabs/{tab}");
            if (game.IsShown($"Tabs/{tab}/Selected")) return;
        }

        throw new InvalidOperationException(
            $"There is no way back to the tabs: {PointerEvents.Raycast(Screen.Size / 2)[0]} stays.");
    }

    /// <summary>Steps to a mission with the arrows, sets hell mode and starts.</summary>
    public void StartMission(int mission, bool hellMode = false)
    {
        OpenTab("战斗");
        for (var steps = mission + 1 - int.Parse(game.TextOf("LevelName").Trim('第', '关')); steps != 0; steps -= Math.Sign(steps))
        {
            game.Click(steps > 0 ? "下一关" : "上一关");
        }

        if (game.IsShown("hellMode/On") != hellMode) game.Click("hellMode");

        game.Tap(game.Find("开始").ScreenRect.Center);
        game.WaitForScene(FightScene.Name, timeoutSeconds: 1);
        game.Step();
    }

    /// <summary>Reads the summary and closes it.</summary>
    public Summary CloseSummary()
    {
        game.Wait(1);
        var summary = new Summary(
            game.TextOf("Summary/titleText"),
            [.. game.Find("rewardContent").Children.Select(slot => slot.Get<ItemUIBase>().itemInfo).Select(AsItIsNow)]);
        game.Click("Summary/Close");
        return summary;

        // The bag takes the very jewels over, and changes their counts as it merges.
        static ItemBase AsItIsNow(ItemBase item) => item is JewelBase jewel ? jewel.Clone(isCloneCount: true) : item;
    }

    private Widget? Reachable(string path) => game.FindAll(path).Find(game.CanReach);

    private void PressBlank()
    {
        game.Tap(Blank);
        game.Wait(0.35);
    }
}

/// <summary>What the summary of a battle showed.</summary>
public sealed record Summary(string Title, List<ItemBase> Rewards);
