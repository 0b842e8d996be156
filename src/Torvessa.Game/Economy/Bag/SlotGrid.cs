namespace Torvessa.Game.Economy;

/// <summary>The content of a scroll view that lists any number of stacks, and gives slots only to the rows in view.</summary>
public sealed class SlotGrid : WidgetComponent, IArranger
{
    private readonly Dictionary<int, ItemUIBase> slots = [];
    private ItemBase[] items = [];
    private (int First, int End) shown;

    /// <summary>Says where each cell lies. It is switched off, since it would close the gaps of the rows out of view.</summary>
    public required GridLayout Grid { get; init; }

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

    private ScrollView View => Widget.FindInParents<ScrollView>() ?? throw new InvalidOperationException($"{Widget} does not scroll.");

    public void Show(IEnumerable<ItemBase> stacks)
    {
        ReturnAll();
        items = [.. stacks];
        var rows = (items.Length + Grid.Columns - 1) / Grid.Columns;
        var cells = Math.Max(rows * Grid.Columns, Wells.Count);
        Widget.Size = Widget.Size with { Y = Grid.HeightOf(cells) };
        View.Offset = Math.Min(View.Offset, View.MaxOffset);

        PlaceMarker();
        EmptyHint.SetActive(items.Length == 0);
        foreach (var (index, well) in Wells.Index())
        {
            well.SetActive(items.Length + index < cells);
            well.LocalPosition = Grid.CentreOf(items.Length + index, cells);
        }
    }

    void IArranger.Arrange()
    {
        var wanted = CellsInView();
        if (wanted == shown) return;
        for (var index = shown.First; index < shown.End; index++)
        {
            if (index < wanted.First || index >= wanted.End) Return(index);
        }

        for (var index = wanted.First; index < wanted.End; index++)
        {
            if (!slots.ContainsKey(index)) slots[index] = TakeSlot(index);
        }

        shown = wanted;
    }

    protected override void OnDisable() => ReturnAll();

    private void PlaceMarker()
    {
        var index = Array.IndexOf(items, Marked);
        Marker.SetActive(index >= 0);
        if (index >= 0) Marker.LocalPosition = Grid.CentreOf(index, items.Length);
    }

    private (int First, int End) CellsInView()
    {
        var pitch = Grid.CellSize.Y + Grid.Spacing.Y;
        var top = View.Offset - Grid.Padding;
        return (FirstOfRow((int)(top / pitch)), FirstOfRow((int)((top + View.Widget.Size.Y) / pitch) + 1));

        int FirstOfRow(int row) => Math.Min(row * Grid.Columns, items.Length);
    }

    private ItemUIBase TakeSlot(int index)
    {
        var slot = items[index] is JewelBase ? ToolManager.Instance.GetJewelUIFromPool() : ToolManager.Instance.GetItemUIFromPool();
        slot.Show(items[index], Widget);
        slot.Widget.LocalPosition = Grid.CentreOf(index, items.Length);
        return slot;
    }

    private void Return(int index)
    {
        if (slots.Remove(index, out var slot)) ToolManager.Instance.ReturnItemUIToPool(slot.SceneObject);
    }

    private void ReturnAll()
    {
        for (var index = shown.First; index < shown.End; index++) Return(index);
        shown = default;
    }
}
