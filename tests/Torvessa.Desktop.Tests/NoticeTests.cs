/*
 * Compares the build's dependency file with the notices, so that a package shipping a runtime or
 * native file cannot go unmentioned.
 */
using System.Text.Json.Nodes;

namespace Torvessa.Desktop.Tests;

public sealed class NoticeTests
{
    [Fact]
    public void EveryPackageThatShipsAFileIsInTheNotices()
    {
        var notices = Read("THIRD-PARTY-NOTICES.md");
        var dependencies = JsonNode.Parse(Read("Torvessa.deps.json"))!;
        // Library keys have the form name/version, so the part before the slash is the package's
        // name.
        var shipped = dependencies["targets"]![(string)dependencies["runtimeTarget"]!["name"]!]!.AsObject()
            .Where(library => (library.Value!["runtime"] ?? library.Value["native"]) is not null)
            .Select(library => library.Key.Split('/')[0])
            .Where(name => !name.StartsWith("Torvessa"))
            .ToList();

        // Assert.All passes on an empty list, so one known package must be found first.
        Assert.Contains("MonoGame.Library.SDL", shipped);
        Assert.All(shipped, name => Assert.Contains($"`{name}`", notices));
    }

    private static string Read(string name) => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, name));
}
