/*
 * Carries values both ways between the controls and the audio and display settings. OnAwake ties
 * the controls' Changed events to the setters once, and OnEnable copies the stored values back
 * whenever the panel is shown.
 */
namespace Torvessa.Game.UI;

/// <summary>Shows the stored settings on their controls, and stores what the player changes.</summary>
public sealed class SettingsControls : TheUIBase
{
    private Slider musicSlider = null!;
    private Slider soundSlider = null!;
    private Dropdown dropdown = null!;
    private Dropdown frameRate = null!;
    private Dropdown textCount = null!;
    private Dropdown textShare = null!;

    protected override void OnAwake()
    {
        // Has to come before the subscriptions, because nothing else here assigns the fields and
        // they start as null.
        AutoInjectFields();
        musicSlider.Changed += AudioManager.Instance.SetMusicVolume;
        soundSlider.Changed += AudioManager.Instance.SetSFXVolume;
        dropdown.Changed += AudioManager.Instance.OnDropdownValueChanged;
        frameRate.Changed += ToolManager.ChangeMaxFrameRate;
        textCount.Changed += ToolManager.ChangeMaxDamgeText;
        textShare.Changed += ToolManager.ChangeTextProb;
    }

    protected override void OnEnable()
    {
        // Filled without raising Changed, so showing a stored volume does not send it back to the
        // setter.
        musicSlider.SetValueWithoutNotify(AudioManager.Instance.MusicVolume);
        soundSlider.SetValueWithoutNotify(AudioManager.Instance.SfxVolume);
        dropdown.Value = AudioManager.SelectedBgm;
        frameRate.Value = DisplaySetting.FrameRate.Selection;
        textCount.Value = DisplaySetting.DamageTextCount.Selection;
        textShare.Value = DisplaySetting.TextProb.Selection;
    }
}
