namespace Torvessa.Game.Battle;

/// <summary>Once floating texts are many, keeps a new one off the patch of the field that an older one is using.</summary>
internal sealed class TextSpacing
{
    private const int FewTexts = 24;
    private const int Columns = 4;
    private const int Rows = 10;

    private readonly double[] takenUntil = new double[Columns * Rows];

    /// <param name="others">How many texts are being drawn.</param>
    public bool TryTake(Vector2 position, int others)
    {
        var share = (position - Camera.View.Min) / Camera.View.Size;
        var row = Math.Clamp((int)(share.Y * Rows), 0, Rows - 1);
        var patch = row * Columns + Math.Clamp((int)(share.X * Columns), 0, Columns - 1);
        if (others >= FewTexts && Time.Now < takenUntil[patch]) return false;

        takenUntil[patch] = Time.Now + FloatingTexts.Lifetime;
        return true;
    }
}
