namespace Torvessa.Game.Services;

// What the settings page calls. A change counts from the next battle.
public sealed partial class ToolManager
{
    public static void ChangeMaxFrameRate(int sel) => DisplaySetting.FrameRate.Select(sel);

    public static void ChangeMaxDamgeText(int sel) => DisplaySetting.DamageTextCount.Select(sel);

    public static void ChangeTextProb(int sel) => DisplaySetting.TextProb.Select(sel);
}
