/*
 * Turns text into timed steps, with starts and lengths measured in bars. Append adds bars at the
 * end, which keeps the steps in order of time; Filling repeats them across a section, and At
 * relies on their order to find the step in force at a moment.
 */
namespace Torvessa.AssetBaker.Sound;

/// <summary>Bars of words. The words of a bar share it evenly, and a "-" lengthens the word before it.</summary>
internal sealed class Staff(int beats)
{
    private readonly List<Step> steps = [];

    public int Bars { get; private set; }

    public void Append(SourceLine line, IEnumerable<string> words)
    {
        var texts = string.Join(' ', words).Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        foreach (var text in texts)
        {
            var bar = text.Split(' ');
            // With 4 beats, a bar may have 1, 2, 4 or 8 words, but not 3.
            if (bar.Length % beats != 0 && beats % bar.Length != 0)
                throw line.Fault($"'{text}' does not divide into {beats} beats.");

            var length = 1.0 / bar.Length;
            foreach (var (index, word) in bar.Index())
            {
                // "C - - G" gives C 0.75 of a bar and G 0.25. A "-" that opens a bar lengthens the
                // last step of the bar before.
                if (word == "-" && steps.Count > 0) steps[^1] = steps[^1] with { Length = steps[^1].Length + length };
                else steps.Add(new(line, word, Bars + (double)index / bar.Length, length));
            }

            Bars++;
        }
    }

    /// <summary>The steps, repeated as often as it takes to fill this many bars.</summary>
    public IEnumerable<Step> Filling(int bars)
    {
        // A staff of 4 bars fills 8 by starting at 0 and 4. An empty staff yields nothing, and the
        // step count is tested first to avoid dividing by zero.
        if (steps.Count > 0 && bars % Bars != 0) throw steps[0].Line.Fault($"{Bars} bars do not fill a section of {bars}.");
        for (var start = 0; start < bars && Bars > 0; start += Bars)
        {
            foreach (var step in steps) yield return step with { Start = start + step.Start };
        }
    }

    /// <summary>
    /// The small tolerance keeps rounding in the fractions from picking the step before.
    /// </summary>
    public Step At(double time) => steps.Last(step => step.Start <= time + 1e-6);

    public sealed record Step(SourceLine Line, string Word, double Start, double Length);
}
