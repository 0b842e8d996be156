namespace Torvessa.Engine.Ecs;

/// <summary>Grows the arrays that are indexed by slot.</summary>
internal static class Slots
{
    public static void Reserve<T>(ref T[] array, int slot)
    {
        if (slot >= array.Length) Array.Resize(ref array, (int)BitOperations.RoundUpToPowerOf2((uint)slot + 1));
    }
}
