namespace Torvessa.Game.Battle;

/// <summary>
/// Moves each floating text of a frame off the ones placed before it: two numbers side by side would read as one, "45" and
/// "95" as "4595".
/// </summary>
internal sealed class TextPlacement
{
    // In screen pixels, between two texts on one line.
    private const float Gap = 8;

    // Keeps a spot just beside a box from rounding back into it.
    private const float Slack = 0.5f;

    // Spots tried for one text before it is left out of the frame; only a heap needs more than a few.
    private const int MostSpots = 32;

    private Rect[] placed = new Rect[64];
    private int count;

    // Where each text was moved to in the last frame and in this one, from the spot it wanted.
    private Dictionary<Entity, Vector2> lastMoves = [];
    private Dictionary<Entity, Vector2> moves = [];

    /// <summary>Starts a frame.</summary>
    public void Clear()
    {
        count = 0;
        (lastMoves, moves) = (moves, lastMoves);
        moves.Clear();
    }

    /// <summary>
    /// Takes the free spot nearest to where the text was moved to in the last frame, or it would hop from side to side as the
    /// ones in its way drift; a new text, the one nearest to where it wants to be. Spots are found by stepping around each box
    /// in the way.
    /// </summary>
    /// <param name="center">In screen pixels; moved to the free spot.</param>
    /// <returns>Whether a free spot was found; where not, the text is better not drawn in this frame.</returns>
    public bool TryPlace(Entity text, ref Vector2 center, Vector2 size)
    {
        var wanted = center;
        // A kept move must not carry the text off the screen's sides, which the search's first spot does not look at.
        if (lastMoves.TryGetValue(text, out var lastMove))
        {
            center += lastMove;
            center.X = Math.Clamp(center.X, size.X / 2, Screen.Width - size.X / 2);
        }

        if (Blocker(center, size) is not null && !TrySearch(ref center, size)) return false;

        if (count == placed.Length) Array.Resize(ref placed, count * 2);
        placed[count++] = Rect.Around(center, size);
        moves[text] = center - wanted;
        return true;
    }

    private bool TrySearch(ref Vector2 center, Vector2 size)
    {
        Span<Vector2> spots = stackalloc Vector2[MostSpots];
        var (tried, found, wanted, best) = (0, 0, center, float.MaxValue);
        spots[found++] = center;
        while (tried < found)
        {
            var spot = spots[tried++];
            if (Blocker(spot, size) is not { } blocker)
            {
                if (Vector2.DistanceSquared(spot, wanted) < best) (center, best) = (spot, Vector2.DistanceSquared(spot, wanted));
                continue;
            }

            // Left, right, above and below the box in the way.
            var half = size / 2 + new Vector2(Slack);
            ReadOnlySpan<Vector2> around =
            [
                new(blocker.Min.X - Gap - half.X, spot.Y), new(blocker.Max.X + Gap + half.X, spot.Y),
                new(spot.X, blocker.Max.Y + half.Y), new(spot.X, blocker.Min.Y - half.Y),
            ];
            foreach (var next in around)
            {
                if (found == MostSpots) break;
                if (next.X >= size.X / 2 && next.X <= Screen.Width - size.X / 2) spots[found++] = next;
            }
        }

        return best != float.MaxValue;
    }

    private Rect? Blocker(Vector2 center, Vector2 size)
    {
        foreach (var other in placed.AsSpan(0, count))
        {
            var apart = Vector2.Abs(center - other.Center);
            if (apart.X < (size.X + other.Width) / 2 + Gap && apart.Y < (size.Y + other.Height) / 2) return other;
        }
        return null;
    }
}
