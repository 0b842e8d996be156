namespace Torvessa.Game.UI;

/// <summary>The last tab and its side pages.</summary>
internal static class OtherPageLayout
{
    public static Widget Build() => SidePagesLayout.Build<OtherPage>(
        "OtherPage",
        "back_library",
        new SidePage("怪物图鉴", "side-handbook", HandbookLayout.Build()),
        new SidePage("设置", "side-settings", SettingsLayout.Build()));
}
