namespace Torvessa.Game.UI;

/// <summary>A panel that spends one kind of item.</summary>
public abstract class SingleConsumeBase : ConsumeBase
{
    public abstract string ItemName { get; }
    public abstract int ConsumeCount { get; }

    public override IReadOnlyList<ConsumableItem> ConsumeItemsData => [new(ItemName, ConsumeCount)];
}
