namespace Torvessa.Engine.Ecs;

/// <summary>Spare arrays by length, so that buffers which grow and die all the time cost no garbage. Jobs use it too.</summary>
internal sealed class ArrayShelves<T>
{
    private const uint ShortestLength = 4;

    private readonly Stack<T[]>?[] shelves = new Stack<T[]>[32];
    private readonly Lock gate = new();

    /// <summary>Takes an array back in exchange for a longer one that begins with the same items.</summary>
    public T[] Grow(T[] array, int count, int wanted)
    {
        var length = BitOperations.RoundUpToPowerOf2(Math.Max((uint)wanted, ShortestLength));
        lock (gate)
        {
            var longer = ShelfOf(length).TryPop(out var spare) ? spare : new T[length];
            array.AsSpan(0, count).CopyTo(longer);
            if (array.Length > 0) ShelfOf((uint)array.Length).Push(array);
            return longer;
        }
    }

    public void Put(T[] array)
    {
        if (array.Length == 0) return;
        lock (gate) ShelfOf((uint)array.Length).Push(array);
    }

    public void Clear() => Array.Clear(shelves);

    private Stack<T[]> ShelfOf(uint length) => shelves[BitOperations.Log2(length)] ??= [];
}
