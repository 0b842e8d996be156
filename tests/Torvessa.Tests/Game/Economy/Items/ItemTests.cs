/*
 * Checks the rolling of grades, the texts and record fields of items, and how jewels are taken
 * from the bag. Items come from `ItemFactory`, while counts live in the record of a `ConfigScene`,
 * which xUnit's new class instance creates afresh for each case. Both sides must agree on names,
 * since `ResNameReMapFieldName` turns an item's resource name into the field that holds its count.
 */
namespace Torvessa.Tests.Game;

public sealed class ItemTests : IDisposable
{
    private readonly ConfigScene scene = new();

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// The roll is not rescaled for a floor: grades below it simply become the floor. With floor 3
    /// a roll of 0.994 still gives 3 and only 0.996 reaches 4. Floor 6 lies above the highest blue
    /// grade, 5, and is returned as it is.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 0.6f, 1)]
    [InlineData(false, 1, 0.61f, 2)]
    [InlineData(false, 1, 1, 5)]
    [InlineData(false, 3, 0.994f, 3)]
    [InlineData(false, 3, 0.996f, 4)]
    [InlineData(false, 6, 0.5f, 6)]
    [InlineData(true, 1, 0, 2)]
    [InlineData(true, 1, 1, 8)]
    [InlineData(true, 4, 0, 4)]
    [InlineData(true, 4, 0.959f, 5)]
    public void GradesBelowTheFloorGoToTheFloor(bool purple, int floor, float roll, int grade) =>
        Assert.Equal(grade, ItemUtil.LevelForRoll(purple ? ItemUtil.probDictPurple : ItemUtil.probDictBlue, floor, roll));

    [Fact]
    public void OddsAreShownWithoutBinaryNoise()
    {
        Assert.StartsWith("<color=#BABABA>普通宝石  60% </color> \n", ItemUtil.ProbDictToString(ItemUtil.probDictBlue));
        // Shares such as 0.35% have no exact binary form, so careless formatting would print a
        // long tail of digits.
        Assert.Equal(
            "获取概率如下:\n数量400:  60%  \n数量1600:  30%  \n数量2400:  9.5%  \n数量4800:  0.35%  \n数量6000:  0.15%  \n",
            RichText.Strip(ItemFactory.Create("randomExp", 1).description));
    }

    [Fact]
    public void EveryItemHasItsOwnCountInTheRecord()
    {
        ItemBase[] items =
        [
            .. ItemUtil.ItemConfigs.Keys.Select(key => ItemFactory.Create(key, 1)),
            .. Enumerable.Range(0, 14).Select(id => ItemFactory.CreateArmChip((id, 1))),
            .. Enumerable.Range(0, 6).Select(index => ItemFactory.CreateEquipmentChip((index, 1))),
        ];

        var fields = items.Select(item => CommonUtil.ResNameReMapFieldName(item.resName)).ToList();
        // Two items with one field would share a count, and a name without an int field could not
        // be stored.
        Assert.Distinct(fields);
        Assert.All(fields, name => Assert.IsType<int>(scene.Record.GetValue(name)));
        Assert.Equal(ItemUtil.otherItemList, items.Where(item => item.HaveUse).Select(item => item.resName));
        Assert.Equal("未实现的资源名称: pet", Assert.Throws<NotImplementedException>(() => ItemFactory.Create("pet", 1)).Message);
    }

    [Fact]
    public void SubtractingTakesFromTheStackThatIsInTheBagNow()
    {
        // Same id, grade and place, but the locked stack must stay untouched even when the other
        // runs out.
        JewelBase locked = new(1, 3, 1, 9) { isLock = true }, merged = new(1, 3, 1, 3);
        scene.Record.jewels = [locked, merged];

        // Both were merged into the stack of three; one would have deleted it, the other cost nothing.
        Assert.True(new JewelBase(1, 3, 1, 1).SubtractCount(1));
        Assert.True(new JewelBase(1, 3, 1, 2).SubtractCount(1));
        Assert.Equal([9, 1], scene.Record.jewels.Select(jewel => jewel.count));

        Assert.True(merged.SubtractCount(1));
        Assert.False(merged.SubtractCount(1));
        Assert.Same(locked, Assert.Single(scene.Record.jewels));
    }

    [Fact]
    public void AnUnmergedTwinIsNotRemovedInsteadOfTheEmptiedStack()
    {
        // The two stacks are equal in id, grade and place, so removing the emptied one by those
        // values could delete the stack of four.
        scene.Record.jewels = [new(1, 3, 1, 4), new(1, 3, 1, 1)];
        scene.Record.jewels[1].SubtractCount(1);
        Assert.Equal(4, Assert.Single(scene.Record.jewels).count);
    }

    [Theory]
    [InlineData("randomArmChip", 14)]
    [InlineData("randomEquipmentChip", 6)]
    public void AChipPackIsSpreadOverEveryKind(string key, int kinds)
    {
        Dictionary<string, int> rewards = [];
        ItemFactory.Create(key, 1).Use!(rewards);

        // The keys must be int fields of the record, or the reward could not be credited. The
        // parts must also add up to one of the five pack sizes.
        Assert.Equal(kinds, rewards.Count(reward => reward.Value > 0 && scene.Record.GetValue(reward.Key) is int));
        Assert.Contains(rewards.Values.Sum(), (int[])[200, 800, 1200, 2400, 3000]);
    }
}
