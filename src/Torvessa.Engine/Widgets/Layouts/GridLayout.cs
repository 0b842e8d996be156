namespace Torvessa.Engine.Widgets;

/// <summary>Centres the active children, which keep their size, in rows of as many cells as fit.</summary>
public sealed class GridLayout : WidgetComponent, IArranger
{
    [Copied]
    public Vector2 CellSize { get; set; } = new(96);

    public Vector2 Spacing { get; init; } = new(10);

    /// <summary>Room above the first row and below the last.</summary>
    public float Padding { get; init; }

    /// <summary>Whether the widget takes the height of its rows.</summary>
    public bool FitsContent { get; init; }

    /// <summary>Whether a row that is not full lies in the middle instead of at the left.</summary>
    public bool CentresRows { get; init; }

    public int Columns => Math.Max(1, (int)((Widget.Size.X + Spacing.X) / Pitch.X));

    private Vector2 Pitch => CellSize + Spacing;

    public float HeightOf(int cells) => 2 * Padding + Math.Max((cells + Columns - 1) / Columns * Pitch.Y - Spacing.Y, 0);

    /// <summary>The centre of one of <paramref name="cells"/> cells, in the widget's own space.</summary>
    public Vector2 CentreOf(int index, int cells)
    {
        var (rect, columns) = (Widget.Rect, Columns);
        var (row, column) = Math.DivRem(index, columns);
        var inRow = CentresRows ? Math.Min(columns, cells - row * columns) : columns;
        return new(rect.Center.X + (column - (inRow - 1) / 2f) * Pitch.X, rect.Max.Y - Padding - CellSize.Y / 2 - row * Pitch.Y);
    }

    public void Arrange()
    {
        using var children = DrawOrder.Of(Widget);
        if (FitsContent) Widget.Size = Widget.Size with { Y = HeightOf(children.Count) };
        for (var i = 0; i < children.Count; i++)
        {
            children[i].LocalPosition = CentreOf(i, children.Count) - children[i].Rect.Center * children[i].LocalScale;
        }
    }
}
