/*
 * Spreads one shape's numbers across eight lanes, so that a single pass through Touches tests
 * eight circles. OverlapWatch builds one for the shape's present place and one for its previous
 * place, then joins the results into 64-bit masks. A change to the arithmetic here or in
 * PlacedShape.Touches must be made in both, or the two tests disagree.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Torvessa.Engine.Physics;

/// <summary>A <see cref="PlacedShape"/> that is tested against eight circles at once, with the very same arithmetic.</summary>
internal readonly struct WideShape(PlacedShape shape)
{
    private readonly Vector256<float> centerX = Vector256.Create(shape.Center.X);
    private readonly Vector256<float> centerY = Vector256.Create(shape.Center.Y);
    private readonly Vector256<float> rightX = Vector256.Create(shape.Right.X);
    private readonly Vector256<float> rightY = Vector256.Create(shape.Right.Y);
    private readonly Vector256<float> halfWidth = Vector256.Create(shape.HalfSize.X);
    private readonly Vector256<float> halfHeight = Vector256.Create(shape.HalfSize.Y);
    private readonly Vector256<float> radius = Vector256.Create(shape.Radius);
    /// <summary>
    /// With no box and no rotation, the projection would only take absolute values, which squaring
    /// makes needless, so Touches can skip it.
    /// </summary>
    private readonly bool isUprightCircle = shape.HalfSize == Vector2.Zero && shape.Right == Vector2.UnitX;

    /// <returns>One bit for each circle that it touches.</returns>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public uint Touches(Vector256<float> circleX, Vector256<float> circleY, Vector256<float> circleRadius)
    {
        var (x, y) = (circleX - centerX, circleY - centerY);
        if (!isUprightCircle)
        {
            (x, y) = (
                Vector256.MaxNative(Vector256.Abs(x * rightX + y * rightY) - halfWidth, Vector256<float>.Zero),
                Vector256.MaxNative(Vector256.Abs(y * rightX - x * rightY) - halfHeight, Vector256<float>.Zero));
        }

        var reach = radius + circleRadius;
        // Bit 0 belongs to the first lane. A NaN radius on either side makes the comparison false,
        // which leaves the bit clear.
        return Vector256.LessThanOrEqual(x * x + y * y, reach * reach).ExtractMostSignificantBits();
    }
}
