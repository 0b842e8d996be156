/*
 * Drives the menu with random gestures drawn from a seed and has a MenuAudit judge the outcome.
 * Visit prepares a game and hands it to Run, which repeats a gesture, a random number of updates,
 * a way out of any battle, and a full audit. Taps and drags also check the jewels at once, because
 * only then is the control known that may have changed them. Each gesture notes itself in the
 * trail before it acts, so a failure's message ends with the gesture that led to it.
 */
namespace Torvessa.Testing.Play;

/// <summary>
/// Clicks, drags, scrolls and types all over the menu, faster than it can settle, while an audit checks every step.
/// </summary>
public sealed class Monkey(HeadlessGame game, int seed)
{
    private const int GesturesPerReturn = 60;
    private const int TrailLength = 14;

    private static readonly string[] DropTargets = ["leftTarget", "rightTarget"];
    private static readonly int[] Fortunes = [0, 30, 3000, 999_999_999];

    // The controls by which jewels move never get boring.
    private static readonly string[] Tempting =
        ["JewelContent/ItemBase", "/Embed", "/Wash", "/replace", "/Confirm", "/Draw10", "/confirmBtn"];

    /// <summary>
    /// Takes its first stock of jewels here, so the record must be prepared before the monkey is
    /// made.
    /// </summary>
    private readonly MenuAudit audit = new(game);
    /// <summary>
    /// Times each kind of control, as named by KindOf, was aimed at.
    /// </summary>
    private readonly Dictionary<string, int> aims = [];
    private readonly Rng whim = new(seed);
    private readonly ScriptedPlayer player = new(game, seed);
    private readonly Queue<string> trail = [];

    /// <summary>
    /// Runs a game of its own. By turns, the seeds begin with no save, or poor, well off or with nine-digit counts.
    /// </summary>
    /// <returns>How often jewels changed by each rule.</returns>
    public static Dictionary<string, int> Visit(int seed, int gestures)
    {
        // The remainder picks the fortune: seed 6 gives index 2, so 3000. The seed must not be
        // negative.
        var most = Fortunes[seed % Fortunes.Length];
        Action<PlayerDataConfig>? prepare = most == 0 ? null : record => Records.Enrich(record, new(seed), most);
        using var game = HeadlessGame.InMainMenu(prepare, new() { Seed = seed });
        var monkey = new Monkey(game, seed);
        monkey.Run(gestures);
        return monkey.audit.RulesSeen;
    }

    /// <summary>
    /// Adds the seed and the trail to an InvalidOperationException, the type that Demand and the
    /// game's error check throw. Others, such as a TimeoutException, pass through without them.
    /// </summary>
    public void Run(int gestures)
    {
        // The ad service logs the start of each video as an error.
        game.AllowError("开始播放");
        try
        {
            for (var done = 1; done <= gestures; done++)
            {
                Gesture();
                // With 0 updates the next gesture falls into whatever this one set moving.
                game.Step(whim.Pick([0, 1, 3, 8, 20, 35, 35, 60]));
                // The audit below reads the menu's header, so a battle must be left first.
                if (Stage.SceneName == FightScene.Name) LeaveBattle();
                if (done % GesturesPerReturn == 0) ReturnToTabs();

                audit.CheckEverything();
            }
        }
        catch (InvalidOperationException fault)
        {
            throw new InvalidOperationException($"{fault.Message}\nSeed {seed}, after:\n{string.Join('\n', trail)}", fault);
        }
    }

    /// <summary>
    /// Slots of one list share a kind, such as "JewelContent/ItemBase", however many there are.
    /// </summary>
    private static string KindOf(Widget control) => $"{control.Parent?.Name}/{control.Name}";

    private void Gesture()
    {
        // Arms are tried in order: a roll of 20 drags while "ChipExchange" is shown, and otherwise
        // falls through to a tap. Points are chosen inside the lambdas, so only the chosen gesture
        // looks for a control.
        Action gesture = whim.Range(0, 100) switch
        {
            < 40 when game.IsShown("ChipExchange") => () => Drag(SomeControl(), SomeDestination()),
            < 50 => () => Tap(SomeControl()),
            < 64 => () => DoubleTap(SomeControl()),
            < 70 => () => Tap(Anywhere()),
            < 88 => () => Drag(SomeControl(), SomeDestination()),
            < 93 => Scroll,
            < 99 => Type,
            _ => LetHoursPass,
        };
        gesture();
    }

    private Vector2 Anywhere() => new(whim.Range(0f, Screen.Width), whim.Range(0f, Screen.Height));

    private Vector2 SomeDestination() => game.FindAll(whim.Pick(DropTargets)) is [var target] && whim.Chance(0.8f)
        ? target.ScreenRect.Center
        : Anywhere();

    /// <summary>Favours the kinds aimed at least, or it would seldom get deep into a page.</summary>
    private Vector2 SomeControl()
    {
        // The lowest product comes first. A kind never aimed at has the factor 2, one aimed at 60
        // times has 8, and a tempting one stays at 1.
        var kinds = Stage.Root.SelfAndDescendants().OfType<Widget>()
            .Where(widget => widget.IsActiveInHierarchy)
            .Where(widget => widget.Components.Any(part => part is IClickHandler or IDragHandler or DraggableUIBase))
            .GroupBy(KindOf)
            .OrderBy(kind =>
                whim.Value() * (Tempting.Any(kind.Key.EndsWith) ? 1 : MathF.Sqrt(4 + aims.GetValueOrDefault(kind.Key))));
        foreach (var control in kinds.SelectMany(kind => kind.OrderBy(_ => whim.Value())))
        {
            var point = control.ScreenRect.At(new(whim.Value(), whim.Value()));
            // A point that is off the screen or covered by something else is passed over, and only
            // a control really aimed at is counted.
            if (!Screen.Bounds.Contains(point) || PointerEvents.Raycast(point).FirstOrDefault()?.IsWithin(control) != true)
                continue;

            aims[KindOf(control)] = aims.GetValueOrDefault(KindOf(control)) + 1;
            return point;
        }

        return Anywhere();
    }

    private void Tap(Vector2 point)
    {
        // Looked up before the tap, which may close the page that holds the control.
        var control = ControlAt(point);
        Note($"tap {point} {control}");
        game.Tap(point);
        audit.CheckJewels(control);
        if (control?.Find<IntegerField>() is not null) Type();
    }

    private void DoubleTap(Vector2 point)
    {
        // Each tap looks up its control anew, since the first may have put another one under the
        // point.
        Tap(point);
        game.Step(whim.Range(0, 14));
        Tap(point);
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        // A drag that ends where it began is a click.
        var control = ControlAt(from);
        Note($"drag {from} {control} to {to}");
        game.Drag(from, to, updates: whim.Range(1, 15));
        audit.CheckJewels(control);
    }

    private void Scroll()
    {
        Note("wheel");
        // Only queues the input; the updates that follow in Run, or in the next gesture, deliver
        // it.
        Pointer.QueueMove(SomeControl());
        Pointer.QueueScroll(whim.Range(-8f, 8f));
    }

    private void Type()
    {
        // Besides small numbers, these try zero, a minus sign, a number too large for an int, a
        // letter, full-width digits and a blank.
        var text = whim.Pick(["1", "2", "7", "30", "0", "-5", "999999999999", "x", "１２", " "]);
        Note($"type \"{text}\"");
        game.Type(text);
        if (whim.Chance(0.3f)) game.Press(whim.Pick(Enum.GetValues<Key>()));
    }

    /// <summary>Also long enough for a video to end.</summary>
    private void LetHoursPass()
    {
        Note("wait");
        game.Wait(VideoCard.Duration + 0.2);
        var away = TimeSpan.FromHours(whim.Range(0, 30));
        // Both clocks move by the same amount while the game is paused, so it meets the lost hours
        // on resuming.
        game.Runtime.SetPaused(true);
        game.WallClock.Advance(away);
        game.Uptime += away;
        game.Runtime.SetPaused(false);
    }

    private void LeaveBattle()
    {
        game.Step();
        player.Fight(new() { GivesUp = () => true });
        game.Step();
    }

    private void ReturnToTabs()
    {
        Note("back to the tabs");
        player.OpenTab(whim.Pick(ScriptedPlayer.Tabs));
        audit.CheckMenuAtRest();
    }

    /// <summary>
    /// Climbs from the topmost hit to the nearest click handler, because the hit may be a part of a
    /// button, and JewelStock judges by the name of the button itself.
    /// </summary>
    private static Widget? ControlAt(Vector2 point) =>
        (PointerEvents.Raycast(point).FirstOrDefault()?.FindInParents<IClickHandler>() as Component)?.SceneObject as Widget;

    private void Note(string gesture)
    {
        trail.Enqueue($"{Time.RealNow:0.00} {gesture}");
        if (trail.Count > TrailLength) trail.Dequeue();
    }
}
