/*
 * Builds the settings column out of headings and rows, and attaches the SettingsControls that
 * drives it. The names given to the sliders and dropdowns equal that class's field names, which
 * AutoInjectFields fills, so rename both together.
 */
namespace Torvessa.Game.UI;

/// <summary>One row for each setting: its name at the left, its control at the right.</summary>
internal static class SettingsLayout
{
    private const float ControlWidth = 330;

    public static Widget Build() => Ui.Column("Settings", spacing: 12).With(new SettingsControls()).Children(
        Heading("声音"),
        Row("音乐", Ui.Slider("musicSlider", ControlWidth), "music"),
        Row("音效", Ui.Slider("soundSlider", ControlWidth), "sound"),
        Row("背景音乐", Ui.Dropdown("dropdown", ControlWidth, AudioManager.MusicOptions)),
        Heading("画面(下一场战斗生效)"),
        Row("帧率", Choices("frameRate", DisplaySetting.FrameRate, rate => $"{rate}")),
        Row("伤害数字上限", Choices("textCount", DisplaySetting.DamageTextCount, count => $"{count}")),
        Row("伤害数字比例", Choices("textShare", DisplaySetting.TextProb, share => $"{share * 100:0}%")),
        Heading("存储"),
        Row(
            "无用的缓存文件",
            Ui.Button("ClearCache", "清理", Theme.Info, ControlWidth, 62).OnClick(() => AssetCacheManager.Instance.ClearNoUse())));

    private static Widget Heading(string text) =>
        Ui.Text("Heading", text, Theme.Heading.Resized(26).Left()).AlongTop(44, margin: 16);

    private static Widget Row(string label, Widget control, string? icon = null)
    {
        // With a control 330 wide, its centre sits 183 from the right edge, which leaves 18 free
        // there. The label's right inset of 360 then ends 12 short of the control.
        var row = Ui.Picture(label, "inset").AlongTop(82, margin: 6).Children(
            Ui.Text("Label", label, Theme.Body.Left()).Fill(new Insets(Left: icon is null ? 24 : 78, Right: ControlWidth + 30)),
            control.At(Anchor.Right, -ControlWidth / 2 - 18));
        return icon is null ? row : row.Children(Ui.Icon("Icon", icon, 46).At(Anchor.Left, 44));
    }

    /// <summary>
    /// Options keep the order of setting.Choices, since SettingsControls picks one through
    /// Selection. A share of 0.25 reads 25%.
    /// </summary>
    private static Widget Choices(string name, DisplaySetting setting, Func<float, string> caption) =>
        Ui.Dropdown(name, ControlWidth, [.. setting.Choices.Select(caption)]);
}
