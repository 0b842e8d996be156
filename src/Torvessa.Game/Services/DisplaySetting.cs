namespace Torvessa.Game.Services;

/// <summary>A preference that is one of a few values; anything else in the store reads as its default.</summary>
public sealed record DisplaySetting(string Key, IReadOnlyList<float> Choices, int DefaultChoice)
{
    public static readonly DisplaySetting FrameRate = new(Constant.MaxFrameRate, [90, 60], 0);

    /// <summary>The most damage numbers on the screen at once.</summary>
    public static readonly DisplaySetting DamageTextCount = new(Constant.DamageTextCount, [1000, 500, 200, 100, 0], 0);

    /// <summary>The share of hits that show a number.</summary>
    public static readonly DisplaySetting TextProb = new(Constant.TextProb, [1, 0.5f, 0.1f, 0], 2);

    public int Selection =>
        Choices.ToList().IndexOf(Preferences.GetFloat(Key, float.NaN)) is var stored and >= 0 ? stored : DefaultChoice;

    public float Value => Choices[Selection];

    public void Select(int selection)
    {
        if (selection >= 0 && selection < Choices.Count) Preferences.SetFloat(Key, Choices[selection]);
    }
}
