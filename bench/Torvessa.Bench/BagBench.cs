using System.Diagnostics;

namespace Torvessa.Bench;

/// <summary>A bag of 2,000 stacks. Each time is that of the update which does the work, with the frame's draw list.</summary>
internal static class BagBench
{
    private const int Stacks = 2000;
    private const int Rounds = 20;
    private const int ScrollFrames = 600;

    public static IEnumerable<Figure> Run()
    {
        using var game = HeadlessGame.InMainMenu(record => record.jewels = [.. EveryJewel().Take(Stacks)]);
        var openings = Repeat(Rounds, () => Open(game));
        var changes = Repeat(Rounds, () => Frame(game, () => game.Player.UpdateValueAdd("jewelChange", 1)));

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

    private static IEnumerable<JewelBase> EveryJewel() =>
        from level in Enumerable.Range(1, JewelBase.MaxLevel)
        from placeId in Enumerable.Range(1, PlayerDataConfig.PlaceCount)
        from affix in AffixCatalogue.All
        select new JewelBase(affix.Id, level, placeId, count: affix.Id * level);

    private static double Open(HeadlessGame game)
    {
        game.Click("战斗");
        var tab = game.Find("Tabs/角色").ScreenRect.Center;
        Pointer.QueuePress(tab);
        game.Step();
        game.Draw();
        var time = Frame(game, () => Pointer.QueueRelease(tab));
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

    private static double Percentile(double[] times, int percent) => times.Order().ElementAt(times.Length * percent / 100);
}
