namespace Torvessa.AssetBaker.Sound;

/// <summary>A line of a sound source: a keyword, then plain words and <c>name=value</c> settings.</summary>
internal sealed class SourceLine(string path, int number, string[] words)
{
    private readonly HashSet<string> asked = [];

    public string Keyword => words[0];

    public string[] Words { get; } = [.. words.Skip(1).Where(word => !word.Contains('='))];

    public string Name => Words.FirstOrDefault() ?? throw Fault($"'{Keyword}' needs a name.");

    public SourceException Fault(string message) => new(path, $"Line {number}: {message}");

    public string? Text(string name)
    {
        asked.Add(name);
        return words.LastOrDefault(word => word.StartsWith(name + '='))?[(name.Length + 1)..];
    }

    public float Number(string name, float? fallback = null) =>
        Text(name) is { } text ? ToNumber(text) : fallback ?? throw Fault($"'{name}=' is missing.");

    /// <summary>A list written <c>1,2,3</c>.</summary>
    public float[]? Numbers(string name) => Text(name)?.Split(',').Select(ToNumber).ToArray();

    /// <summary>A glide written <c>200>800>400</c>.</summary>
    public Glide? Glide(string name) => Text(name)?.Split('>').Select(ToNumber).ToArray() switch
    {
        null => null,
        var points when points.Min() > 0 => new(points),
        _ => throw Fault($"'{name}' must stay above zero."),
    };

    /// <summary>A wobble written <c>rate,depth</c>.</summary>
    public Wobble Wobble(string name) => Numbers(name) switch
    {
        null => default,
        [var rate, var depth] => new(rate, depth),
        _ => throw Fault($"'{name}' takes a rate and a depth."),
    };

    /// <summary>To be called once every setting has been read, so that a misspelt one is not passed over.</summary>
    public void RejectUnknownSettings()
    {
        if (words.FirstOrDefault(word => word.Split('=') is [var name, _, ..] && !asked.Contains(name)) is { } unknown)
            throw Fault($"'{Keyword}' has no setting '{unknown}'.");
    }

    private float ToNumber(string text) =>
        float.TryParse(text, out var value) ? value
        : Pitch.Parse(text) is { } note ? Pitch.Frequency(note)
        : throw Fault($"'{text}' is neither a number nor a note.");
}
