/*
 * Plays a battle through its buttons. Fight taps the speed switch once, then takes at most one
 * kind of action per glance until the battle has ended: an open pause panel comes first, then
 * giving up, then perhaps a whim, and otherwise an offer of skill cards. Glance paces the loop. A
 * restless player presses one more button after the end, and Fight returns once the menu scene is
 * there.
 */
using System.Text.RegularExpressions;

namespace Torvessa.Testing.Play;

// From a battle's first second to the menu.
public sealed partial class ScriptedPlayer
{
    public static readonly IReadOnlyList<string> Speeds = ["one", "oneDot5", "two"];

    private const double GlanceTime = 0.25;
    private const float FidgetChance = 0.2f;

    private static readonly string[] Switches = [.. Speeds, "auto", "Pause"];
    private static readonly string[] BigSkillButtons = [.. OtherSkillUtil.SkillList.Select(skill => skill + "Button")];

    /// <summary>Plays the battle that is on the screen until the menu is back.</summary>
    public void Fight(Tactics tactics)
    {
        TapIfReachable(tactics.Speed);
        for (; !game.Fight.HasEnded; Glance())
        {
            tactics.Watch?.Invoke();
            // An open pause panel goes first, as a restless player may have tapped Pause itself.
            // GivesUp is asked again at each glance: one true answer opens the panel, and a later
            // one leaves through it.
            if (Stage.Find("PausePanel") is not null) TapIfReachable(tactics.GivesUp() ? "Exit" : "Continue");
            else if (tactics.GivesUp() && Reachable("UICanvas/Pause") is { } pause) game.Tap(pause.ScreenRect.Center);
            else if (tactics.IsRestless && whim.Chance(FidgetChance)) Fidget();
            else AnswerOffer(tactics);
        }

        if (tactics.IsRestless) PressOnceMore();

        game.WaitForScene(MainScene.Name, timeoutSeconds: 2);
    }

    /// <summary>A new weapon first, then more shots, then the most damage.</summary>
    private static int Appeal(Widget card) => RichText.Strip(card.Child<Label>("Desc").Text) switch
    {
        ['学', '习', ..] => 1000,
        var words when MoreShots().IsMatch(words) => 500,
        var words when MoreDamage().Match(words) is { Success: true } gain => int.Parse(gain.Groups[1].Value),
        _ => 0,
    };

    [GeneratedRegex(@"(数量?|弹道|连发|齐射)\+\d")]
    private static partial Regex MoreShots();

    /// <summary>
    /// The percentage itself is the card's rank: "伤害+30%" gives 30, well below the 500 for more
    /// shots.
    /// </summary>
    [GeneratedRegex(@"伤害\+(\d+)%")]
    private static partial Regex MoreDamage();

    private void Glance()
    {
        // Counted in real time, so that the pace does not hang on the game's clock. The battle's
        // end cuts the wait short.
        var until = Time.RealNow + GlanceTime;
        game.WaitUntil(() => Time.RealNow >= until || game.Fight.HasEnded);
    }

    private void AnswerOffer(Tactics tactics)
    {
        if (Stage.Find("SelectPanelThree") is not { } offer) return;

        List<Widget> cards = [.. offer.Child("Cards").Children.OfType<Widget>().Where(card => card.IsActive)];
        // An active Confirm is pressed before any card is chosen. The sort is stable, so of
        // equally appealing cards the earlier one wins; without an active card, First throws.
        var choice = offer.ChildWidget("Confirm") is { IsActive: true } confirm ? confirm
            : tactics.IsRestless ? whim.Pick(cards)
            : cards.OrderByDescending(Appeal).First();
        game.Tap(choice.ScreenRect.Center);
    }

    private void Fidget()
    {
        Action[] habits =
        [
            () => TapIfReachable(whim.Pick(BigSkillButtons)),
            () => game.Drag(InTheField(), InTheField()),
            () => TapIfReachable(whim.Pick(Switches)),
            () => game.Tap(new(whim.Range(0f, Screen.Width), 50)),
            () => game.Press(Key.Escape),
        ];
        whim.Pick(habits)();

        // Above the pause panel's buttons, so that a swipe never gives the battle up.
        Vector2 InTheField() => new(whim.Range(100f, 620f), whim.Range(340f, 1100f));
    }

    /// <summary>In the last second on the field, while the battle is being taken down.</summary>
    private void PressOnceMore()
    {
        var moment = Time.Now + whim.Range(0f, 0.5f);
        game.WaitUntil(() => Time.Now >= moment);
        TapIfReachable(whim.Pick([.. BigSkillButtons, .. Switches]));
    }

    private void TapIfReachable(string path)
    {
        if (Reachable($"UICanvas/{path}") is { } widget) game.Tap(widget.ScreenRect.Center);
    }
}
