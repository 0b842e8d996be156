namespace Torvessa.Game.Economy;

/// <summary>A stack of jewels: its id is an affix, its level a grade.</summary>
public sealed class JewelBase : ItemBase
{
    public const int MaxLevel = 7;

    public JewelBase()
    {
    }

    public JewelBase(int id, int level, int placeId, int count = 1) =>
        (this.id, this.level, this.placeId, this.count) = (id, level, placeId, count);

    public override string resName => ItemUtil.LevelToJewelResName(level);

    public override string simpleName => ItemUtil.LevelToJewelSimpleName(level);

    public override string description => ItemUtil.IdLevelToJewelDesc(id, level);

    /// <summary>An unlocked copy: one jewel, or the whole stack.</summary>
    public JewelBase Clone(bool isCloneCount = false) => new(id, level, placeId, isCloneCount ? count : 1);

    /// <summary>Takes jewels out of the bag, without saving; false when the bag has no such stack any more.</summary>
    public bool SubtractCount(int num)
    {
        var bag = ItemUtil.PlayerDataConfig.jewels;
        var index = bag.FindIndex(stack => ReferenceEquals(stack, this));

        // A page may still hold this object after the bag has merged it into an equal stack.
        if (index < 0) index = bag.IndexOf(this);
        if (index < 0)
        {
            count -= num;
            return false;
        }

        count = bag[index].count -= num;
        if (count <= 0) bag.RemoveAt(index);
        return true;
    }
}
