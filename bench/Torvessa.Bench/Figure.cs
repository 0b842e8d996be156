namespace Torvessa.Bench;

/// <summary>One measured value; its name ends in its unit.</summary>
internal readonly record struct Figure(string Name, double Value);
