namespace Torvessa.Game.UI;

/// <summary>
/// One weapon on the bar: a shade for its cooldown, a ring for its effect's time, and its magazine if it has one.
/// </summary>
internal sealed class WeaponSlot
{
    private readonly string armType;
    private readonly ArmConfigBase config;
    private readonly Image mask;
    private readonly Image ring;
    private readonly Readout<(int Left, int Size)>? magazine;

    public WeaponSlot(SceneObject slot, string armType, Action<float> showRange)
    {
        this.armType = armType;
        config = ArmUtil.MasterConfig(armType);
        (mask, ring) = (slot.Child<Image>("Mask"), slot.Child<Image>("Ring"));
        if (slot.FindChild("Num") is { } number) magazine = new(number.Get<Label>(), shots => $"{shots.Left}/{shots.Size}");

        slot.SetActive(true);
        slot.Child("Frame").SetActive(true);
        ItemUtil.SetSprite(slot, SkillUtil.ArmTypeToResName(armType));
        slot.Add<Button>().Clicked += () => showRange(config.RangeFire);
    }

    public void Refresh()
    {
        mask.FillAmount = config.CurrentCd / config.Cd;
        ring.FillAmount = (FighteManager.Instance.RunningCountDown(armType)?.rest ?? 0) / config.Duration;
        magazine?.Show((config.AttackCount - config.CurrentAttackedNum, config.AttackCount));
    }
}
