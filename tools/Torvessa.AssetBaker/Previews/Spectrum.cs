/*
 * Computes the transform in two passes over the paired spans. The first puts the samples in
 * bit-reversed order; the second merges neighbouring spectra, doubling their size until one covers
 * the whole length. The result is not scaled by the length.
 */
namespace Torvessa.AssetBaker.Previews;

/// <summary>The discrete Fourier transform, for lengths that are powers of two.</summary>
internal static class Spectrum
{
    /// <summary>Replaces the samples by their spectrum, in place.</summary>
    public static void Transform(Span<float> real, Span<float> imaginary)
    {
        var length = real.Length;
        // j counts with its bits mirrored, carrying from the top bit down: for length 8 it runs 4,
        // 2, 6, 1, 5, 3, 7.
        for (int i = 1, j = 0; i < length; i++)
        {
            var bit = length >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j ^= bit;
            // A pair is met from both sides, and swapping it twice would undo the swap.
            if (i >= j) continue;
            (real[i], real[j]) = (real[j], real[i]);
            (imaginary[i], imaginary[j]) = (imaginary[j], imaginary[i]);
        }

        for (var size = 2; size <= length; size <<= 1)
        {
            var angle = -2 * Math.PI / size;
            for (var start = 0; start < length; start += size)
            {
                for (var k = 0; k < size / 2; k++)
                {
                    var (cos, sin) = ((float)Math.Cos(angle * k), (float)Math.Sin(angle * k));
                    var (even, odd) = (start + k, start + k + size / 2);
                    var oddReal = real[odd] * cos - imaginary[odd] * sin;
                    var oddImaginary = real[odd] * sin + imaginary[odd] * cos;
                    (real[odd], imaginary[odd]) = (real[even] - oddReal, imaginary[even] - oddImaginary);
                    (real[even], imaginary[even]) = (real[even] + oddReal, imaginary[even] + oddImaginary);
                }
            }
        }
    }
}
