using Torvessa.Bench;

// Run with `dotnet run -c Release --project bench/Torvessa.Bench [name...]`; each figure is a `name value` line.
Dictionary<string, Func<IEnumerable<Figure>>> benchmarks = new()
{
    ["simulation"] = SimulationBench.Run,
    ["save"] = SaveBench.Run,
    ["bag"] = BagBench.Run,
};

if (args.FirstOrDefault(name => !benchmarks.ContainsKey(name)) is { } unknown)
{
    Console.Error.WriteLine($"There is no benchmark \"{unknown}\". Choose from: {string.Join(", ", benchmarks.Keys)}");
    return 1;
}

foreach (var name in args.Length > 0 ? args : [.. benchmarks.Keys])
{
    foreach (var figure in benchmarks[name]()) Console.WriteLine($"{name}.{figure.Name} {figure.Value:0.###}");
}

return 0;
