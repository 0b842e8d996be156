/*
 * Tells, for two neighbouring characters, whether a line may end between them.
 */
using System.Text;

namespace Torvessa.Engine.Text;

/// <summary>Where a line of mixed Chinese and Latin text may end.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "，。、；：？！）】》」』〉”’％…～·,.;:?!)]}%";
    private const string NeverLast = "（【《「『〈“‘([{";
    private const string InsideWords = ".+-*/_'×%";

    public static bool AllowedBetween(Rune before, Rune after)
    {
        if (after.Value == ' ' || IsAmong(after, NeverFirst) || IsAmong(before, NeverLast)) return false;
        return !(IsPartOfWord(before) && IsPartOfWord(after));
    }

    /// <summary>
    /// Chinese characters count as letters in Unicode, so the limit of 0x2000 keeps them out of
    /// words: a line may end between 汉 and 字, but not inside "3.5".
    /// </summary>
    private static bool IsPartOfWord(Rune character) =>
        character.Value < 0x2000 && Rune.IsLetterOrDigit(character) || IsAmong(character, InsideWords);

    private static bool IsAmong(Rune character, string set) => character.IsBmp && set.Contains((char)character.Value);
}
