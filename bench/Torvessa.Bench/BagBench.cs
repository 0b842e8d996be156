/*
 * Measures the bag with very full records by driving a headless game and timing single frames. Run
 * joins three measurements, each with a game of its own whose record is filled before the menu
 * opens: browsing, then upgrading many stacks, then upgrading one huge stack. They come down to
 * Frame, which times a cause together with one update and one draw, while Repeat and Percentile
 * gather and condense the samples. The figures are built before each method returns, because its
 * game is disposed there.
 */
using System.Diagnostics;

namespace Torvessa.Bench;

/// <summary>A bag of 2,000 stacks. Each time is that of the update which does the work, with the frame's draw list.</summary>
internal static class BagBench
{
    private const int Stacks = 2000;
    private const int Rounds = 20;
    private const int ScrollFrames = 600;

    public static IEnumerable<Figure> Run() =>
    [
        .. Browse(),
        .. Upgrade("upgrade_2000_stacks", [.. EveryJewel().Take(Stacks)]),
        .. Upgrade("upgrade_stack_of_100000", [new(1, 1, 1, count: 100_000)]),
    ];

    private static IEnumerable<Figure> Browse()
    {
        using var game = HeadlessGame.InMainMenu(record => record.jewels = [.. EveryJewel().Take(Stacks)]);
        var openings = Repeat(Rounds, () => Open(game));
        var changes = Repeat(Rounds, () => Frame(game, () => game.Player.UpdateValueAdd("jewelChange", 1)));

        // The pointer must rest over the list before the scrolling starts; scrolled_px shows how
        // far the list really moved.
        Pointer.QueueMove(game.Find("Jewels").ScreenRect.Center);
        var scrolling = Repeat(ScrollFrames, () => Frame(game, () => Pointer.QueueScroll(-0.4f)));
        return
        [
            new("stacks", game.Player.jewels.Count),
            new("first_open_ms", openings[0]),
            new("open_median_ms", Percentile(openings, 50)),
            new("redraw_and_save_median_ms", Percentile(changes, 50)),
            new("redraw_and_save_worst_ms", changes.Max()),
            new("scroll_frame_median_ms", Percentile(scrolling, 50)),
            new("scroll_frame_p99_ms", Percentile(scrolling, 99)),
            new("scrolled_px", game.Find("Jewels").Get<ScrollView>().Offset),
        ];
    }

    private static IEnumerable<Figure> Upgrade(string name, List<JewelBase> jewels)
    {
        using var game = HeadlessGame.InMainMenu(record => record.jewels = jewels);
        game.Click("角色");
        var preview = ClickFrame(game, "Bag/Upgrade");
        var confirm = ClickFrame(game, "CommonUI/Confirm");
        game.Wait(10);
        return
        [
            new(name + "_preview_ms", preview),
            new(name + "_confirm_and_save_ms", confirm),
            new(name + "_frame_after_10_s_ms", Percentile(Repeat(Rounds, () => Frame(game, () => { })), 50)),
            new(name + "_slots_after_10_s", game.FindAll("ItemUIShow/ItemBase").Count),
        ];
    }

    /// <summary>
    /// Lazy, so Take ends it early. The affix changes fastest and the level slowest; affix 5 at
    /// level 3 makes a stack of 15.
    /// </summary>
    private static IEnumerable<JewelBase> EveryJewel() =>
        from level in Enumerable.Range(1, JewelBase.MaxLevel)
        from placeId in Enumerable.Range(1, PlayerDataConfig.PlaceCount)
        from affix in AffixCatalogue.All
        select new JewelBase(affix.Id, level, placeId, count: affix.Id * level);

    /// <summary>
    /// Goes to another tab first, untimed, so that each round opens the page anew.
    /// </summary>
    private static double Open(HeadlessGame game)
    {
        game.Click("战斗");
        return ClickFrame(game, "Tabs/角色");
    }

    /// <summary>
    /// Times only the release: the press has an update and a draw to itself beforehand, and the
    /// wait afterwards keeps what follows the click out of the next sample.
    /// </summary>
    private static double ClickFrame(HeadlessGame game, string path)
    {
        var point = game.Find(path).ScreenRect.Center;
        Pointer.QueuePress(point);
        game.Step();
        game.Draw();
        var time = Frame(game, () => Pointer.QueueRelease(point));
        game.Wait(0.3);
        return time;
    }

    private static double Frame(HeadlessGame game, Action cause)
    {
        var start = Stopwatch.GetTimestamp();
        cause();
        game.Step();
        game.Draw();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double[] Repeat(int times, Func<double> measure) => [.. Enumerable.Range(0, times).Select(_ => measure())];

    /// <summary>
    /// Sorts a copy, so openings[0] stays the first opening. Of 20 times, percent 50 picks index
    /// 10; percent 100 would run past the end.
    /// </summary>
    private static double Percentile(double[] times, int percent) => times.Order().ElementAt(times.Length * percent / 100);
}
