using Torvessa.Bench;

// Run with `dotnet run -c Release --project bench/Torvessa.Bench [name...]`; each figure is a `name value` line.
Dictionary<string, Func<IEnumerable<Figure>>> benchmarks = new()
{
    ["battle"] = BattleBench.Run,
    ["simulation"] = SimulationBench.Run,
    ["save"] = SaveBench.Run,
    ["bag"] = BagBench.Run,
};

// These take minutes, and run only when they are named.
var usual = benchmarks.Keys.ToArray();
benchmarks["soak"] = EnduranceBench.PlayBattles;
benchmarks["monkey"] = EnduranceBench.ClickAbout;

// Only a fresh process has nothing warmed up, so this one runs by itself.
benchmarks["first_use"] = FirstUseBench.Run;

if (args.FirstOrDefault(name => !benchmarks.ContainsKey(name)) is { } unknown)
{
    Console.Error.WriteLine($"There is no benchmark \"{unknown}\". Choose from: {string.Join(", ", benchmarks.Keys)}");
    return 1;
}

foreach (var name in args.Length > 0 ? args : usual)
{
    // The battle's figures are the main ones, and go by their bare names.
    var prefix = name == "battle" ? "" : name + ".";
    foreach (var figure in benchmarks[name]()) Console.WriteLine($"{prefix}{figure.Name} {figure.Value:0.###}");
}

return 0;
