namespace Torvessa.Game.UI;

/// <summary>The content of a scroll view that lists any number of stacks, and gives slots only to the rows in view.</summary>
public class SlotGrid : WidgetComponent, IArranger
{
    // More than any view holds. The rest come together, so that the end of a long list is not waited for.
    private const int MostStaggered = 48;

    private readonly Dictionary<int, ItemUIBase> slots = [];
    private (int First, int End) shown;
    private double listedAt;
    private float slotDelay;

    /// <summary>Says where each cell lies. It is switched off, since it would close the gaps of the rows out of view.</summary>
    public required GridLayout Grid { get; init; }

    public IReadOnlyList<ItemBase> Stacks { get; private set; } = [];

    /// <summary>How many cells the content has room for.</summary>
    protected virtual int CellCount => Stacks.Count;

    private ScrollView View =>
        Widget.FindInParents<ScrollView>() ?? throw new InvalidOperationException($"{Widget} does not scroll.");

    /// <param name="delay">Game time from one slot's appearing to the next.</param>
    public virtual void Show(IEnumerable<ItemBase> stacks, float delay = 0)
    {
        ReturnAll();
        (Stacks, listedAt, slotDelay) = ([.. stacks], Time.Now, delay);
        Widget.Size = Widget.Size with { Y = Grid.HeightOf(CellCount) };
        View.Offset = Math.Min(View.Offset, View.MaxOffset);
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
            if (!slots.ContainsKey(index)) Fill(index);
        }

        shown = wanted;
    }

    protected virtual ItemUIBase TakeSlot(ItemBase stack) => ToolManager.Instance.GetItemUIFromPool();

    protected void ReturnAll()
    {
        for (var index = shown.First; index < shown.End; index++) Return(index);
        shown = default;
    }

    private int CountRevealed()
    {
        var due = slotDelay > 0 ? Math.Ceiling((Time.Now - listedAt) / slotDelay) : double.PositiveInfinity;
        return due > MostStaggered ? Stacks.Count : Math.Min((int)due, Stacks.Count);
    }

    private (int First, int End) CellsInView()
    {
        var (pitch, top, revealed) = (Grid.CellSize.Y + Grid.Spacing.Y, View.Offset - Grid.Padding, CountRevealed());
        return (FirstOfRow((int)(top / pitch)), FirstOfRow((int)((top + View.Widget.Size.Y) / pitch) + 1));

        int FirstOfRow(int row) => Math.Min(row * Grid.Columns, revealed);
    }

    private void Fill(int index)
    {
        var slot = slots[index] = TakeSlot(Stacks[index]);
        slot.Show(Stacks[index], Widget);
        slot.Widget.LocalPosition = Grid.CentreOf(index, CellCount);
    }

    private void Return(int index)
    {
        if (slots.Remove(index, out var slot)) ToolManager.Instance.ReturnItemUIToPool(slot.SceneObject);
    }
}
