/*
 * Keeps the speed and automatic play in Preferences and colours the buttons to match. OnStart
 * injects the buttons, binds them and then loads the stored values. Loading goes through SetSpeed,
 * so it also writes the speed back and calls ControlGame(true).
 */
namespace Torvessa.Game.UI;

/// <summary>The switches for the game's speed and for automatic play, which are kept from battle to battle.</summary>
public sealed class TheSwitchs : TheUIBase
{
    private Button auto = null!;
    private Button one = null!;
    private Button oneDot5 = null!;
    private Button two = null!;

    public static bool isAuto => Preferences.GetInt(Constant.CONFIG_AUTO) == 1;

    /// <summary>
    /// The order matters: a button's position is the index that SetSpeed turns into a speed.
    /// </summary>
    private Button[] btns => [one, oneDot5, two];

    /// <param name="idx">0, 1 or 2, for the speeds 1, 1.5 and 2.</param>
    public void SetSpeed(int idx)
    {
        Preferences.SetFloat(Constant.CONFIG_SPEED, (idx + 2) * 0.5f);
        Preferences.Flush();
        FighteManager.Instance.ControlGame(true);
        ClickCallBack(idx);
    }

    public void SetAuto()
    {
        // isAuto reads the preference each time, so Mark below already sees the new value.
        Preferences.SetInt(Constant.CONFIG_AUTO, isAuto ? 0 : 1);
        Preferences.Flush();
        Mark(auto, isAuto);
    }

    protected override void OnStart()
    {
        AutoInjectFields();
        BindButton();
        LoadConfig();
    }

    private static void Mark(Button button, bool isOn) =>
        ItemUtil.SetSprite(button.SceneObject, isOn ? "round-green" : "round-indigo");

    private void BindButton()
    {
        foreach (var (index, button) in btns.Index()) button.Clicked += () => SetSpeed(index);
        auto.Clicked += SetAuto;
    }

    private void LoadConfig()
    {
        Mark(auto, isAuto);
        var speed = Preferences.GetFloat(Constant.CONFIG_SPEED, 1);
        // Reverses SetSpeed's formula: 1.5 gives 2 * 1.5 - 2 = 1. A stored speed outside 1 to 2
        // falls back to index 0.
        SetSpeed(speed is >= 1 and <= 2 ? (int)(2 * speed - 2) : 0);
    }

    private void ClickCallBack(int idx)
    {
        foreach (var (index, button) in btns.Index()) Mark(button, index == idx);
    }
}
