/*
 * Holds the light colours that looks share, so a change here recolours each look using them, as
 * Ember does the hot blade's glint and both blades' hit sparks.
 */
namespace Torvessa.Game.Arms;

/// <summary>The colour of each element's light.</summary>
public static class SpellColors
{
    public static readonly Color Arcane = Color.Hex(0xD678FF);
    public static readonly Color Fire = Color.Hex(0xFF6A1E);
    public static readonly Color Ember = Color.Hex(0xFFC23A);
    public static readonly Color Ice = Color.Hex(0x7DF3FF);
    public static readonly Color Lightning = Color.Hex(0x9A5CFF);
    public static readonly Color Energy = Color.Hex(0xFFE45C);
    public static readonly Color Wind = Color.Hex(0x5CF0D0);
}
