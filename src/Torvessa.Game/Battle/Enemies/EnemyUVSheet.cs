using System.Text.Json;

namespace Torvessa.Game.Battle;

/// <summary>The text asset that lists the frames of one enemy animation.</summary>
internal static class EnemyUVSheet
{
    /// <summary>The frames as listed; null for a missing text, and for a malformed one, which is reported.</summary>
    public static List<FrameData>? Parse(string gridFileName, string? text)
    {
        try
        {
            return text is null ? null : JsonSerializer.Deserialize<List<FrameData>>(text);
        }
        catch (JsonException error)
        {
            Log.Error($"解析网格UV数据失败 ({gridFileName}): {error.Message}");
            return null;
        }
    }
}

/// <summary>One frame of a sheet; its first two points are its bottom-left and top-right corners on the texture.</summary>
internal readonly record struct FrameData(int FrameIndex, string? SpriteName, UVPoint[]? UVs);

internal readonly record struct UVPoint(float x, float y);
