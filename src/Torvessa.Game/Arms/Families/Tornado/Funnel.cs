/*
 * Draws the funnel afresh each frame from the time alone, keeping no state but a random phase.
 * Draw paints from back to front: debris behind, haze rings from foot to mouth, streaks, then
 * debris in front. WidthAt and CentreAt give the shape at a rise from 0 at the foot to 1 at the
 * mouth, and rings and debris share them so that they sway together.
 */
namespace Torvessa.Game.Arms;

/// <summary>
/// Draws a whirlwind as a swaying stack of spinning rings seen from above at a slant, with debris spiralling up it.
/// </summary>
internal sealed class Funnel : Renderer
{
    private const int Tiers = 15;
    private const int Pieces = 8;
    private const float Foot = -0.5f;
    private const float Height = 1.55f;
    private const float FootWidth = 0.26f;
    private const float MouthWidth = 1.62f;
    private const float Flatness = 0.32f;
    private const float SecondsToRise = 2.2f;

    private float phase;

    /// <summary>The haze of one ring, which takes the funnel's colour.</summary>
    public required Sprite Haze { get; init; }

    /// <summary>The streaks of one ring.</summary>
    public required Sprite Gust { get; init; }

    public required Sprite Debris { get; init; }
    public float DebrisWidth { get; init; }
    public Color DeepColor { get; init; }
    public Color HazeColor { get; init; }
    public Color GustColor { get; init; }

    public override void Draw(DrawList list, in Matrix3x2 toScreen)
    {
        // Wrapped before the cast, because a float loses fine steps as the number grows and the
        // motion would turn jerky.
        var time = (float)(Time.Now % 3600) + phase;
        DrawDebris(list, toScreen, time, inFront: false);
        for (var tier = 0; tier < Tiers; tier++)
        {
            var rise = tier / (Tiers - 1f);
            // Squaring holds the haze colour low down: halfway up, only a quarter of the deep
            // colour is mixed in.
            var color = Color.Lerp(HazeColor, DeepColor, rise * rise);
            DrawPicture(list, Haze, WidthAt(rise), RingPose(rise, time, turn: 0) * toScreen, color);
        }

        for (var tier = 0; tier < Tiers; tier += 2)
        {
            var rise = tier / (Tiers - 1f);
            // The foot spins faster than the mouth, 17 radians a second against 9, and the tier
            // offset keeps the streaks from lining up.
            var turn = time * float.Lerp(17, 9, rise) + tier * 1.2f;
            DrawPicture(list, Gust, WidthAt(rise) * 1.1f, RingPose(rise, time, turn) * toScreen, GustColor);
        }

        DrawDebris(list, toScreen, time, inFront: true);
    }

    // Two tornadoes must not sway in step.
    protected override void OnEnable() => phase = Rng.Cosmetic.Range(0f, 10f);

    /// <summary>
    /// Flares towards the top: halfway up it is about 0.75 wide, where a straight cone would be
    /// 0.94.
    /// </summary>
    private static float WidthAt(float rise) => float.Lerp(FootWidth, MouthWidth, rise * (0.45f + 0.55f * rise));

    private static Vector2 CentreAt(float rise, float time) =>
        new(0.11f * MathF.Sin(time * 4.2f - rise * 5), Foot + Height * rise);

    /// <summary>
    /// The order matters. The ring turns while still round and is flattened afterwards; flattened
    /// first, the ellipse itself would tumble. The small tilt follows the same wave as the sway.
    /// </summary>
    private static Matrix3x2 RingPose(float rise, float time, float turn) =>
        Matrix3x2.CreateRotation(turn)
        * Matrix3x2.CreateScale(1, Flatness)
        * Matrix3x2.CreateRotation(0.13f * MathF.Cos(time * 4.2f - rise * 5))
        * Matrix3x2.CreateTranslation(CentreAt(rise, time));

    private static void DrawPicture(DrawList list, Sprite sprite, float width, in Matrix3x2 pose, Color color) =>
        list.AddSprite(sprite, sprite.Bounds, Matrix3x2.CreateScale(width / sprite.Size.X) * pose, color.Pack());

    private void DrawDebris(DrawList list, in Matrix3x2 toScreen, float time, bool inFront)
    {
        for (var piece = 0; piece < Pieces; piece++)
        {
            // Spaces the pieces an eighth of the climb apart and sends each back to the foot after
            // the mouth.
            var rise = (time / SecondsToRise + (float)piece / Pieces) % 1;
            var angle = time * 6 + piece * 2.4f;
            var (sin, cos) = MathF.SinCos(angle);
            // A negative sine is the near side, so each piece is drawn in exactly one of the two
            // passes.
            if (sin < 0 != inFront) continue;

            var place = CentreAt(rise, time) + new Vector2(cos, sin * Flatness) * (WidthAt(rise) / 2 + 0.14f);
            var pose = Matrix3x2.CreateRotation(angle * 1.5f) * Matrix3x2.CreateTranslation(place) * toScreen;
            // Near pieces grow to 1.2 times the width and far ones shrink to 0.8. The fade is 0 at
            // both ends, which hides the jump from mouth to foot.
            DrawPicture(list, Debris, DebrisWidth * (1 - 0.2f * sin), pose, Color.White.Faded(4 * MathF.Sin(rise * MathF.PI)));
        }
    }
}
