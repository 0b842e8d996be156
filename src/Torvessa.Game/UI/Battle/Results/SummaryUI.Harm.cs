namespace Torvessa.Game.UI;

// The rows of the damage table.
public sealed partial class SummaryUI
{
    /// <param name="fillAmount">Its damage as a share of the largest.</param>
    private sealed record HarmInfo(string armType, long harm, int killCount, float fillAmount);

    private sealed class HarmCalculator(SortedDictionary<string, long> hs, SortedDictionary<string, int> ks)
    {
        /// <summary>Largest damage first.</summary>
        public List<HarmInfo> GetHarmInfos()
        {
            float largest = hs.Values.DefaultIfEmpty().Max();
            return
            [
                .. hs.OrderByDescending(row => row.Value)
                    .Select(row => new HarmInfo(row.Key, row.Value, ks.GetValueOrDefault(row.Key), row.Value / largest)),
            ];
        }
    }
}
