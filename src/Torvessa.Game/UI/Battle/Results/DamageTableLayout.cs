namespace Torvessa.Game.UI;

/// <summary>The scrolling table of damage and kills that the pause window and the summary share.</summary>
internal static class DamageTableLayout
{
    /// <summary>The part of a row between its picture and its figures.</summary>
    public static readonly Insets NameMargins = new(Left: 76, Right: 256);

    // The weapons, the hero gun, and one row for everything else.
    private const int RowCount = Constant.MaxArms + 2;
    private const float HeadHeight = 38;
    private const float HarmColumn = -182;
    private const float KillColumn = -60;

    /// <summary>Shows a row with a source's picture, name and figures.</summary>
    public static void FillRow(SceneObject row, RowParts parts, string source, long damage, int kills)
    {
        ItemUtil.SetSprite(row.Child(parts.Icon), SkillUtil.ArmTypeToResName(source));
        row.Child<Label>("Name").Text = ArmStats.Find(source)?.Name ?? "其他";
        row.Child<Label>(parts.Harm).Text = FighteManager.FormatDamage(damage);
        row.Child<Label>(parts.Kills).Text = $"{kills}";
        row.SetActive(true);
    }

    /// <summary>Its rows, hidden at first, are the children of "Bars".</summary>
    public static Widget Build(Func<Widget> row) => Ui.Group("DamageTable").Children(
        new Widget("Head").AlongTop(HeadHeight, margin: 14).Children(
            Ui.Text("Source", "技能", Theme.Caption.Resized(22).Left()).Fill(NameMargins),
            Cell("DamageHead", "伤害", Theme.Caption.Resized(22), HarmColumn),
            Cell("KillsHead", "击杀", Theme.Caption.Resized(22), KillColumn)),
        Ui.Picture("Well", "inset").Fill(new Insets(Top: HeadHeight)).Children(
            Ui.ScrollList("Scroll", "Bars", spacing: 4, Enumerable.Range(0, RowCount).Select(_ => row())).Fill(6),
            Ui.Text("NoDamage", "没有造成伤害", Theme.Caption.Resized(26))));

    public static Widget Row(RowParts parts) => Ui.Picture("Row", "list-row")
        .AlongTop(68)
        .Bordered(0.65f)
        .Hidden()
        .Children(
            Ui.Icon(parts.Icon, null, 54).At(Anchor.Left, 37, 1).Children(Ui.Rim(0.58f)),
            Cell(parts.Harm, "", Theme.Heading.Resized(28), HarmColumn),
            Cell(parts.Kills, "", Theme.Body, KillColumn));

    private static Widget Cell(string name, string text, TextStyle style, float x) =>
        Ui.Text(name, text, style).Sized(112, 38).At(Anchor.Right, x);

    /// <summary>What a row's picture and figures are called.</summary>
    public sealed record RowParts(string Icon, string Harm, string Kills);
}
