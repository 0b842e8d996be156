/*
 * Holds the menu and the player's record to rules that must survive any input, and throws through
 * Demand at the first breach. CheckJewels compares the jewels with the stock taken at its previous
 * call, so it must run right after a gesture that may move them. CheckEverything then repeats it
 * without a control, which lets no jewel change pass, and goes on to the counts, the saved record
 * and the figures on the screen.
 */
namespace Torvessa.Testing.Play;

/// <summary>What must hold in the menu whatever the player does. A check that fails throws.</summary>
internal sealed class MenuAudit(HeadlessGame game)
{
    private static readonly string[] Currencies = ["money", "diamond", "keyBlue", "keyPurple"];

    private JewelStock stock = new(game.Player);

    /// <summary>How often jewels were wished for, merged and washed.</summary>
    public Dictionary<string, int> RulesSeen { get; } = [];

    /// <summary>The jewels have changed since the last check only as a click on that control may change them.</summary>
    public void CheckJewels(Widget? clicked)
    {
        // The right side is evaluated from left to right, so the old stock is read before its
        // replacement is taken.
        var (before, now) = (stock, stock = new(game.Player));
        if (now.RuleSince(before, clicked?.Name) is { } rule) RulesSeen[rule] = RulesSeen.GetValueOrDefault(rule) + 1;
    }

    public void CheckEverything()
    {
        CheckJewels(clicked: null);
        CheckCounts(game.Player);
        SavedRecord.MustEqual(game.Player);
        CheckFigures();
        CheckLabels();
    }

    /// <summary>Once the player is back on a tab, nothing is left half open, faded or out of place.</summary>
    public void CheckMenuAtRest()
    {
        game.Wait(0.3);
        var pages = game.Find("PagesCanvas").Children.OfType<Widget>().Where(page => page.IsActive).ToList();
        Demand.That(pages.Count == 1, $"{pages.Count} pages are shown.");
        // The comparison is exact, so a page still sliding after the wait fails.
        Demand.That(pages[0].ScreenRect.Center == Screen.Size / 2, $"{pages[0]} is out of place.");
        foreach (var part in pages.Append(game.Find("PagesCanvas")).Append(game.Find("BottomBarCanvas")))
        {
            Demand.That(part.Find<CanvasGroup>() is null or { Alpha: 1 }, $"{part} stays faded.");
        }

        game.Draw();
    }

    public static void CheckLabels()
    {
        var spilling = Stage.Root.AllInChildren<Label>().Find(label => label.IsActiveAndEnabled && label.Overflows);
        // The message is built even when the check passes, hence the null-conditional access.
        Demand.That(spilling is null, $"\"{spilling?.Text}\" overflows {spilling?.SceneObject}.");
    }

    private static void CheckCounts(PlayerDataConfig record)
    {
        foreach (var field in typeof(PlayerDataConfig).GetFields())
        {
            Demand.That(field.GetValue(record) is not int count || count >= 0, $"{field.Name} is negative.");
        }

        Demand.That(record.jewels.TrueForAll(stack => stack.count > 0), "The bag holds an empty stack.");
        for (var placeId = 1; placeId <= PlayerDataConfig.PlaceCount; placeId++)
        {
            var place = record.GetPlace(placeId);
            // A jewel that breaks a rule drops out and leaves the count short: three jewels of
            // which two share an id give 2 against 3.
            var sound = place.Where(jewel => jewel.count == 1 && jewel.placeId == placeId).DistinctBy(jewel => jewel.id);
            Demand.That(sound.Count() == place.Count, $"Place {placeId} holds a stack, a stranger or one affix twice.");
        }
    }

    private void CheckFigures()
    {
        // Find throws unless the header is shown, while the loops below pass over slots that are
        // not.
        foreach (var currency in Currencies) Shows(game.Find($"HeaderCanvas/{currency}Counter"), game.Player.GetCount(currency));

        foreach (var slot in game.FindAll("OtherContent/ItemBase"))
        {
            Shows(slot, game.Player.GetCount(slot.Get<ItemUIBase>().ResName));
        }

        foreach (var slot in game.FindAll("JewelContent/ItemBase"))
        {
            Shows(slot, game.Player.jewels.Where(slot.Get<JewelUIBase>().itemInfo.Equals).Sum(stack => stack.count));
        }

        static void Shows(Widget widget, int count)
        {
            // The label must hold the bare digits: 12000 reads "12000", with no separator or short
            // form.
            var shown = widget.Child<Label>("Count").Text;
            Demand.That(shown == $"{count}", $"{widget} shows {shown}, not {count}.");
        }
    }
}
