/*
 * Declares the two options, parses the arguments and calls play with the result. The outcome
 * becomes an exit code: 2 for arguments that do not parse, 1 for a StartupException, otherwise
 * whatever Invoke returns. Other exceptions pass through to the caller.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Torvessa.Desktop.Startup;

/// <summary>
/// Seed is null when the option is not given, and Launcher then draws a random one.
/// </summary>
internal sealed record LaunchOptions(string DataFolder, int? Seed);

/// <summary>Reads the options, and turns a failure to start into one line and an exit code.</summary>
internal static class CommandLine
{
    private const int CannotStart = 1;
    private const int BadUsage = 2;

    public static int Run(string[] args, Action<LaunchOptions> play)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "The folder for the save, preferences, logs and downloads",
            DefaultValueFactory = _ => DataFolder.Usual,
        };
        var seed = new Option<int?>("--seed")
        {
            HelpName = "N",
            Description = "Fixes the gameplay seed, so that chance repeats",
            CustomParser = ParseSeed,
        };
        var command = new RootCommand("Torvessa: hold the wall. Settings are in appsettings.json and TORVESSA_ variables.")
        {
            dataDir,
            seed,
        };
        command.SetAction(result => play(new(result.GetRequiredValue(dataDir), result.GetValue(seed))));

        var parsed = command.Parse(args);
        // Only the first error is reported, and play is not called.
        if (parsed.Errors is [var first, ..]) return Fail($"{first.Message} See --help.", BadUsage);
        try
        {
            // The library's own handler would swallow a StartupException before the catch below
            // could turn it into a message and exit code.
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException error)
        {
            return Fail(error.Message, CannotStart);
        }
    }

    private static int? ParseSeed(ArgumentResult argument)
    {
        // A number outside the range of int fails here too: 3000000000 is over 2147483647, so it
        // adds the error below.
        if (argument.Tokens is [var token] && int.TryParse(token.Value, out var seed)) return seed;
        argument.AddError($"--seed takes a whole number from {int.MinValue} to {int.MaxValue}.");
        return null;
    }

    private static int Fail(string message, int exitCode)
    {
        Console.Error.WriteLine($"Torvessa: {message.ReplaceLineEndings(" ")}");
        return exitCode;
    }
}
