namespace Torvessa.Testing.Play;

// The road that the first mission's hint shows: gifts, wishes, the bag.
public sealed partial class ScriptedPlayer
{
    private const int WishesAtOnce = 10;

    // What a jewel's words promise when it helps whichever weapons the battle deals.
    private static readonly string[] GeneralWords =
        ["攻击力加", "全输出", "存活敌人", "距离墙", "血量高于", "精英和boss", "魔法弹"];

    /// <summary>Claims the gifts that need no video.</summary>
    public void ClaimGifts()
    {
        OpenTab("商店");
        game.Click("福利");
        foreach (var gift in game.FindAll("Gifts/Claim").Where(button => button.Child<Label>("Label").Text == "免费领取"))
        {
            game.Click(gift);
            game.Tap(game.Find("CommonUI/CloseHint").ScreenRect.Center);
            game.Wait(0.35);
        }
    }

    public void SpendKeys()
    {
        OpenTab("商店");
        game.Click("祈愿");
        foreach (var (card, counter) in new[] { ("BlueWish", "keyBlueCounter"), ("PurpleWish", "keyPurpleCounter") })
        {
            while (int.Parse(game.TextOf($"{counter}/Count")) is > 0 and var keys)
            {
                game.Click($"{card}/Draw{(keys >= WishesAtOnce ? WishesAtOnce : 1)}");
                game.Wait(0.6);
                PressBlank();
            }
        }
    }

    /// <summary>Merges until the bag says that nothing is left to merge.</summary>
    public void MergeJewels()
    {
        OpenTab("角色");
        for (game.Click("Bag/Upgrade"); game.IsShown("CommonUI/Confirm"); game.Click("Bag/Upgrade"))
        {
            game.Click("CommonUI/Confirm");
            PressBlank();
        }
    }

    /// <summary>Fills the free sockets, with jewels that help every weapon first, and then by grade.</summary>
    public void EmbedJewels()
    {
        OpenTab("角色");
        while (game.Player.jewels.Where(Fits).MaxBy(Worth) is { } best)
        {
            game.Click(ScrollTo(best));
            game.Click("JewelHandle/Embed", "JewelHandle/Close");
        }

        static (bool, int) Worth(JewelBase jewel) => (GeneralWords.Any(jewel.description.Contains), jewel.level);

        bool Fits(JewelBase jewel) =>
            game.Player.GetPlace(jewel.placeId) is { Count: < PlayerDataConfig.JewelsPerPlace } place
            && !place.Exists(embedded => embedded.id == jewel.id);
    }

    private Widget ScrollTo(JewelBase jewel)
    {
        var bag = game.Player.jewels;
        for (var turns = 0; turns <= bag.Count; turns++)
        {
            var slots = game.FindAll("JewelContent/ItemBase").FindAll(game.CanReach);
            if (slots.Find(slot => JewelIn(slot) == jewel) is { } found) return found;

            game.Scroll("Lists/Jewels", bag.IndexOf(jewel) < bag.IndexOf(JewelIn(slots[0])) ? 2 : -2);
        }

        throw new InvalidOperationException($"The bag never shows \"{jewel.description}\".");

        static JewelBase JewelIn(Widget slot) => (JewelBase)slot.Get<JewelUIBase>().itemInfo;
    }
}
