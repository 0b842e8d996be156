namespace Torvessa.Engine.Widgets;

/// <summary>A widget's active children from back to front, borrowed from one stack that a walk of the tree shares.</summary>
internal readonly ref struct DrawOrder(int first, int count)
{
    private static readonly List<Widget> Stack = [];

    public int Count => count;

    public Widget this[int index] => Stack[first + index];

    public static DrawOrder Of(Widget parent)
    {
        var first = Stack.Count;
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i] is not Widget { IsActive: true } child) continue;
            var place = Stack.Count;
            while (place > first && Stack[place - 1].SortOrder > child.SortOrder) place--;
            Stack.Insert(place, child);
        }

        return new(first, Stack.Count - first);
    }

    public void Dispose() => Stack.RemoveRange(first, count);
}
