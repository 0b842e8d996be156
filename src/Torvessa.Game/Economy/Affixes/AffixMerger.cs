/*
 * Works on numbers written inside display texts. ParseAffix turns each text into a template and
 * its values, MergeAffixes groups equal templates in order of first appearance, and Merge adds
 * each group's values position by position before RebuildAffix writes them back. So "+5%" and
 * "+10%" share "+{}%" and become "+15%".
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Torvessa.Game.Economy;

/// <summary>Adds up affix texts that differ only in their numbers.</summary>
public static partial class AffixMerger
{
    private const string Placeholder = "{}";

    /// <summary>A text with its numbers taken out; they are decimals so that 0.05 and 0.1 make exactly 0.15.</summary>
    public sealed record AffixInfo(string Template, IReadOnlyList<decimal> Values);

    /// <summary>
    /// A minus sign is not matched and stays in the template, so "-5" and "+5" are never added
    /// together.
    /// </summary>
    [GeneratedRegex(@"[0-9]+(\.[0-9]+)?")]
    private static partial Regex Number { get; }

    public static List<string> MergeAffixes(IEnumerable<string> affixes) =>
        [.. affixes.Select(ParseAffix).GroupBy(affix => affix.Template).SelectMany(group => Merge([.. group]))];

    public static AffixInfo ParseAffix(string affix) => new(
        Number.Replace(affix, Placeholder),
        [.. Number.Matches(affix).Select(match => decimal.Parse(match.Value, CultureInfo.InvariantCulture))]);

    public static string RebuildAffix(AffixInfo affix) => RebuildAffix(affix.Template, affix.Values);

    /// <summary>
    /// Splitting gives one more piece than there are placeholders, so the last piece gets no
    /// number.
    /// </summary>
    public static string RebuildAffix(string template, IReadOnlyList<decimal> values) => string.Concat(
        template.Split(Placeholder).Select((piece, i) => i < values.Count ? piece + NumberText.Of((double)values[i]) : piece));

    private static IEnumerable<string> Merge(AffixInfo[] alike)
    {
        var (template, first) = alike[0];
        // Equal templates can hold different counts when a text itself contains "{}"; such a group
        // is left unmerged.
        if (alike.Any(affix => affix.Values.Count != first.Count)) return alike.Select(RebuildAffix);
        return [RebuildAffix(template, [.. first.Select((_, i) => alike.Sum(affix => affix.Values[i]))])];
    }
}
