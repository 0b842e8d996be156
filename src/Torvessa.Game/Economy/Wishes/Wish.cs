namespace Torvessa.Game.Economy;

public enum ProbabilityType
{
    /// <summary>The blue wish.</summary>
    ProbDict1,

    /// <summary>The purple wish.</summary>
    ProbDict2,
}

/// <summary>What sets one colour of wish apart.</summary>
/// <param name="guaranteeName">The record's count of draws up to and including the next guaranteed one.</param>
/// <param name="minLevel">The lowest grade that a guaranteed draw gives.</param>
/// <param name="Chest">The closed chest's sprite; the open one's name adds "-open".</param>
public sealed record Wish(
    string Title, IReadOnlyDictionary<int, float> selectedDict, string guaranteeName, int minLevel, string Chest)
{
    private static readonly Wish Blue = new("蓝色祈愿", ItemUtil.probDictBlue, "guaranteeBlue", 3, "wish-chest-blue");
    private static readonly Wish Purple = new("紫色祈愿", ItemUtil.probDictPurple, "guaranteePurple", 4, "wish-chest-purple");

    public static Wish Of(ProbabilityType color) => color == ProbabilityType.ProbDict2 ? Purple : Blue;
}
