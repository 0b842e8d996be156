using System.Text.RegularExpressions;

namespace Torvessa.Game.UI;

/// <summary>Writes a skill on a card, in the colours of its weapon's element.</summary>
internal static partial class SkillCard
{
    private static readonly Colors HeroGun = new("card-arcane", "#7A2FD0");

    private static readonly Dictionary<string, Colors> ByElement = new()
    {
        [ElementKeys.Fire] = new("card-fire", "#CC3420"),
        [ElementKeys.Ice] = new("card-ice", "#1F5CCB"),
        [ElementKeys.Elec] = new("card-elec", "#5A3CD8"),
        [ElementKeys.Energy] = new("card-energy", "#B85C00"),
        [ElementKeys.Wind] = new("card-wind", "#0B8068"),
        [ElementKeys.Physical] = new("card-steel", "#33568F"),
    };

    public static void Fill(SceneObject card, SkillNode skill)
    {
        var colors = ColorsOf(skill);
        ItemUtil.SetSprite(card, colors.Face);
        ItemUtil.SetSprite(card.Child("Icon"), skill.resName ?? "icon_Other");
        card.Child<Label>("SkillName").Text = skill.skillName;
        card.Child<Label>("Desc").Text = Gain().Replace(skill.desc, $"<color={colors.Ink}>$0</color>");
    }

    // Only its picture tells which weapon a skill belongs to.
    private static Colors ColorsOf(SkillNode skill) =>
        Array.Find(ArmStats.All, arm => arm.Icon == skill.resName) is { Type: not nameof(MagicBullet) } weapon
            ? ByElement[weapon.Element]
            : HeroGun;

    /// <summary>What a player looks for first: the weapon that is learnt, or the amounts.</summary>
    [GeneratedRegex(@"(?<=^学习).+|[+-]?\d+(\.\d+)?[%s]?")]
    private static partial Regex Gain();

    private sealed record Colors(string Face, string Ink);
}
