using SkiaSharp;

namespace Torvessa.Engine.Assets;

/// <summary>A page of a package, decoded each time its pixels are asked for, on any thread.</summary>
internal sealed class PngTexture(string path, int width, int height) : Texture(width, height)
{
    public string Path { get; } = path;

    public override byte[] ReadPixels()
    {
        using var data = SKData.Create(Path);
        using var codec = data is null ? null : SKCodec.Create(data);
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (codec is null || codec.GetPixels(info, out var pixels) != SKCodecResult.Success)
            throw new InvalidDataException($"{Path} is not a picture of {Width} × {Height} pixels.");
        return pixels;
    }
}
