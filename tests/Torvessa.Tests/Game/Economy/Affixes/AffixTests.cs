/*
 * Checks which affixes a place and grade offer and how their texts read. `IdLevelToJewelDesc`
 * writes the text for one affix and grade, and the merger later reads such texts again to add them
 * up, so wording and number format matter to both.
 */
namespace Torvessa.Tests.Game;

public sealed class AffixTests
{
    [Theory]
    [InlineData(1, new[] { 23, 23, 24, 29, 32, 33, 34 })]
    [InlineData(2, new[] { 23, 23, 24, 31, 34, 36, 36 })]
    [InlineData(3, new[] { 23, 23, 24, 33, 34, 34, 35 })]
    [InlineData(4, new[] { 23, 23, 24, 28, 35, 35, 35 })]
    [InlineData(5, new[] { 23, 23, 24, 29, 33, 33, 34 })]
    [InlineData(6, new[] { 23, 23, 24, 29, 32, 33, 34 })]
    public void HigherGradesOpenMoreAffixes(int place, int[] counts) =>
        Assert.Equal(counts, Enumerable.Range(1, 7).Select(grade => ItemUtil.GetIdsAvailable(place, grade).Count));

    [Fact]
    public void EveryTextReadsCleanlyAndPassesThroughTheMergerUnchanged()
    {
        Assert.Equal(Enumerable.Range(1, 76), AffixCatalogue.All.Select(affix => affix.Id));
        // Covers the grades from MinLevel to 7: a MinLevel of 3 gives 8 - 3 = 5 grades.
        var texts = AffixCatalogue.All.SelectMany(affix =>
            Enumerable.Range(affix.MinLevel, 8 - affix.MinLevel).Select(grade => ItemUtil.IdLevelToJewelDesc(affix.Id, grade)));

        Assert.All(texts, text =>
        {
            // Rejects three or more decimals, a doubled sign, placeholders left unfilled and
            // exponents such as 1E-05.
            Assert.DoesNotMatch(@"\.\d{3}|\+-|[{}E]", text);
            Assert.Equal([text], AffixMerger.MergeAffixes([text]));
        });
    }

    [Theory]
    [InlineData(12, 2, "存活敌人数量低于30时,伤害加70%,等于1无效")]
    [InlineData(16, 3, "造成的伤害在-20%到30随机浮动")]
    [InlineData(40, 3, "旋转利刃伤害倍率增加0.6")]
    [InlineData(60, 5, "地刺cd减少2.5")]
    public void TextsFollowTheGrade(int id, int grade, string text) => Assert.Equal(text, ItemUtil.IdLevelToJewelDesc(id, grade));

    [Fact]
    public void TheOverviewAddsUpLikeTextsInPlaceOrder()
    {
        using var scene = new ConfigScene();
        scene.Record.place2 = [new(1, 1, 2), new(26, 1, 2), new(24, 4, 2)];
        scene.Record.place3 = [new(24, 6, 3), new(26, 2, 3), new(1, 2, 3)];

        // Lines follow the first appearance of an affix from place 2 to place 3. Equal wording is
        // summed, but the two penetration texts stay apart because their damage changes differ.
        Assert.Equal(
            "攻击力加60\n魔法弹伤害倍率+0.15\n魔法弹穿透+1,伤害变化-5%\n魔法弹穿透+1,伤害变化5%\n", ArmUtil.globalConfig.MergeJewelDes());
    }
}
