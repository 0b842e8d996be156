namespace Torvessa.Game.Economy;

/// <summary>
/// One list of the bag: its stacks, empty cells after them, and a frame around the stack that is being looked at.
/// </summary>
public sealed class BagGrid : SlotGrid
{
    /// <summary>Pictures of empty cells, as many as the view holds.</summary>
    public required IReadOnlyList<Widget> Wells { get; init; }

    /// <summary>Shown while there is nothing to list.</summary>
    public required Widget EmptyHint { get; init; }

    /// <summary>The frame around the cell of <see cref="Marked"/>.</summary>
    public required Widget Marker { get; init; }

    public ItemBase? Marked
    {
        get;
        set
        {
            if (ReferenceEquals(field, value)) return;
            field = value;
            PlaceMarker();
        }
    }

    /// <summary>Whole rows, and no fewer than fill the view.</summary>
    protected override int CellCount => Math.Max((Stacks.Count + Grid.Columns - 1) / Grid.Columns * Grid.Columns, Wells.Count);

    public override void Show(IEnumerable<ItemBase> stacks, float delay = 0)
    {
        base.Show(stacks, delay);
        PlaceMarker();
        EmptyHint.SetActive(Stacks.Count == 0);
        foreach (var (index, well) in Wells.Index())
        {
            well.SetActive(Stacks.Count + index < CellCount);
            well.LocalPosition = Grid.CentreOf(Stacks.Count + index, CellCount);
        }
    }

    protected override ItemUIBase TakeSlot(ItemBase stack) =>
        stack is JewelBase ? ToolManager.Instance.GetJewelUIFromPool() : base.TakeSlot(stack);

    protected override void OnDisable() => ReturnAll();

    private void PlaceMarker()
    {
        var (index, stack) = Stacks.Index().FirstOrDefault(cell => cell.Item == Marked);
        Marker.SetActive(stack is not null);
        Marker.LocalPosition = Grid.CentreOf(index, CellCount);
    }
}
