using SkiaSharp;

namespace Torvessa.Engine.Assets;

/// <summary>A page of a package, decoded only when its pixels are asked for.</summary>
internal sealed class PngTexture(string path, int width, int height) : Texture(width, height)
{
    private Task<byte[]>? decodedAhead;

    /// <summary>Decodes on a worker thread, for the next reader to take over.</summary>
    public void DecodeAhead() => decodedAhead ??= Task.Run(Decode);

    public override byte[] ReadPixels() => Interlocked.Exchange(ref decodedAhead, null)?.GetAwaiter().GetResult() ?? Decode();

    private byte[] Decode()
    {
        using var data = SKData.Create(path);
        using var codec = data is null ? null : SKCodec.Create(data);
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (codec is null || codec.GetPixels(info, out var pixels) != SKCodecResult.Success)
            throw new InvalidDataException($"{path} is not a picture of {Width} × {Height} pixels.");
        return pixels;
    }
}
