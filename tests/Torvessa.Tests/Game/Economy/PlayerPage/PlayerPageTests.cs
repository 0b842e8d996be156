/*
 * Checks the parts of the character page outside the jewel panel: place upgrades, the jewel
 * handbook, the information popup and the attack figure. Each test starts from a seeded record,
 * clicks through the page and compares displayed texts with the player's values.
 */
using static Torvessa.Tests.Game.PlayerPagePlay;

namespace Torvessa.Tests.Game;

public sealed class PlayerPageTests
{
    [Fact]
    public void AnUpgradeSpendsThatPlacesChipsAndRaisesTheAttack()
    {
        using var game = OnPlayerPage(record => (record.levelPlace3, record.equipmentChip3, record.money) = (4, 50, 5000));
        // Walking over several places before the upgrade shows that the costs follow the last one
        // pressed, place 3.
        game.Click("sward", "头冠", "法球", "戒指");
        Assert.Equal(("900/5000", "40/50"), (game.TextOf("moneyCount"), game.TextOf("chipCount")));

        // The first press pays 900 money and 40 chips, leaving 4100 and 10. The next level asks
        // for 45 chips, so the second press fails although the money would do.
        game.Click("confirm", "confirm");
        Assert.EndsWith("不足", game.TopMessage);
        Assert.Equal(("1000/4100", "45/10"), (game.TextOf("moneyCount"), game.TextOf("chipCount")));
        Assert.Equal(("LV5", "攻击力:116"), (game.TextOf("place3/Level"), game.TextOf("attackText")));
        Assert.Equal(6, game.Find("Pages").Children.Count);

        game.Wait(0.3);
        game.PressOutside();
        // 10 + 90 chips make 100, which also shows that the reopened popup is back on place 3.
        game.Player.UpdateValueAdd("equipmentChip3", 90);
        game.Click("sward");
        Assert.Equal("45/100", game.TextOf("chipCount"));
    }

    [Fact]
    public void AnUpgradeBoughtDuringTheSlideIsForTheNewPlace()
    {
        using var game = OnPlayerPage(record => record.equipmentChip2 = 25);
        game.Click("sward");
        // The confirm press lands 0.16 seconds after the change of place. More than one confirm
        // button can exist then, so the test takes the first that a pointer can reach. The 25
        // chips of place 2 must pay, and place 1 must stay at level 1.
        game.Tap(game.Find("Places/腰带").ScreenRect.Center);
        game.Wait(0.16);
        game.Tap(game.FindAll("confirm").First(game.CanReach).ScreenRect.Center);

        Assert.Equal((1, 2, 0), (game.Player.levelPlace1, game.Player.levelPlace2, game.Player.equipmentChip2));
    }

    [Fact]
    public void TheHandbookListsTheChosenPlaceAndGradeAndRemembersThem()
    {
        using var game = OnPlayerPage();
        game.Click("Handbook");
        AssertLists(placeId: 1, level: 7);

        game.Click("普通", "吊坠", "JewelHandbook/Close");
        Assert.False(game.IsShown("JewelHandbook"));
        game.Click("Handbook");
        AssertLists(placeId: 6, level: 1);

        // Expected rows come from the item tables, highest id first, so the check follows changes
        // to the tables.
        void AssertLists(int placeId, int level) => Assert.Equal(
            ItemUtil.GetIdsAvailable(placeId, level).OrderDescending().Select(id => ItemUtil.IdLevelToJewelDesc(id, level)),
            game.FindAll("JewelHandbookSingle/Affix").Select(row => row.Get<Label>().Text));
    }

    [Fact]
    public void TheInformationShowsTheLevelAndAddsUpTheEmbeddedAffixes()
    {
        // Both places hold affix 1, at grades 1 and 2, and the popup must add them up in one line.
        // The 150 experience end exactly on a level boundary, hence zero progress.
        using var game = OnPlayerPage(record =>
            (record.exp, record.place1, record.place2) = (150, [new(1, 1, 1)], [new(1, 2, 2)]));
        Assert.Equal(("LV3", "0/150"), (game.TextOf("levelText"), game.TextOf("progressText")));

        game.Click("prop");
        Assert.Equal("◆攻击力加60", game.TextOf("InnerText"));
    }

    [Fact]
    public void EveryAffixCanBeShownInTheMenuAndLeavesNoAttackBehind()
    {
        using var game = OnPlayerPage();
        // Each affix replaces the one before it, and the step lets the menu react to the change.
        // Going in reverse leaves the catalogue's first affix embedded at the end, so a bonus left
        // over from an earlier one would shift the final attack.
        foreach (var affix in AffixCatalogue.All.Reverse())
        {
            game.Player.place1 = [new(affix.Id, JewelBase.MaxLevel, 1)];
            game.Player.UpdateValueAdd("jewelChange", 1);
            game.Step();
        }

        Assert.Equal("攻击力:240", game.TextOf("attackText"));
    }
}
