namespace Torvessa.Game.UI;

/// <summary>The page of the handbook and the settings. A press on it closes whichever of them is open.</summary>
public sealed class OtherPage : TheUIBase
{
    internal static Widget Build() => SidePagesLayout.Build<OtherPage>(
        "OtherPage",
        "back_library",
        new SidePage("怪物图鉴", "side-handbook", HandbookLayout.Build()),
        new SidePage("设置", "side-settings", SettingsLayout.Build()));
}
