using System.Runtime.CompilerServices;

namespace Torvessa.Engine.Ecs;

/// <summary>Numbers the types of entity data, so that what an entity carries fits in one mask.</summary>
internal static class DataType
{
    public const int Limit = 128;

    private static int count;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool Has(this in UInt128 types, int id) => ((id < 64 ? (ulong)types : (ulong)(types >> 64)) >> id & 1) != 0;

    public static int NextId()
    {
        var id = Interlocked.Increment(ref count) - 1;
        return id < Limit ? id : throw new InvalidOperationException($"There are more than {Limit} types of entity data.");
    }
}

internal static class DataType<T>
{
    public static readonly int Id = DataType.NextId();
    public static readonly UInt128 Bit = UInt128.One << Id;
}
