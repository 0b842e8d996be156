/*
 * Opens the character page and reads or presses its item slots for the tests, which work on the
 * returned game and must dispose it.
 */
namespace Torvessa.Tests.Game;

/// <summary>Steps that the tests of the player page share.</summary>
internal static class PlayerPagePlay
{
    public static HeadlessGame OnPlayerPage(Action<PlayerDataConfig>? prepare = null)
    {
        var game = HeadlessGame.InMainMenu(prepare);
        game.Click("角色");
        return game;
    }

    /// <summary>The stacks that have a slot, in reading order.</summary>
    public static List<ItemBase> Listed(this HeadlessGame game, string content = "JewelContent") =>
        [.. game.Slots(content).Select(slot => slot.itemInfo)];

    /// <summary>
    /// Presses the first match in reading order; with no match, First throws and the test fails.
    /// </summary>
    public static void OpenJewel(this HeadlessGame game, Func<ItemBase, bool> match) =>
        game.Click(game.Slots("JewelContent").First(slot => match(slot.itemInfo)).Widget);

    public static IEnumerable<(int Id, int Level, int Count)> Brief(this IEnumerable<ItemBase> stacks) =>
        [.. stacks.Select(stack => (stack.id, stack.level, stack.count))];

    /// <summary>
    /// Y grows upwards, so negating it puts the top row first, and X then orders a row from left to
    /// right. Only the enabled item view of a slot counts.
    /// </summary>
    private static IEnumerable<ItemUIBase> Slots(this HeadlessGame game, string content) => game.FindAll(content + "/ItemBase")
        .OrderBy(slot => (-slot.Position.Y, slot.Position.X))
        .Select(slot => slot.Components.OfType<ItemUIBase>().First(view => view.Enabled));
}
