namespace Torvessa.Testing.Play;

/// <summary>A check that serves the tests and the benchmark program alike.</summary>
internal static class Demand
{
    public static void That(bool holds, string fault)
    {
        if (!holds) throw new InvalidOperationException(fault);
    }
}
