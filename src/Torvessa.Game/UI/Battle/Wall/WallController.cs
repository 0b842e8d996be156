namespace Torvessa.Game.UI;

/// <summary>
/// Shows the wall: its life, the messages about it, the picture that fits its state, and a flash when it is hurt.
/// </summary>
public sealed class WallController : TheUIBase
{
    private const float FlashTime = 0.25f;

    private static readonly Color FlashColor = new(1, 0, 0, 0.2f);

    private Image bar = null!;
    private Label blood = null!;

    // The template of the floating messages.
    private Label bloodChangeText = null!;

    // Its first children are the wall's pictures, one for each stage.
    private SceneObject walls = null!;
    private Readout<(int Life, int Immunity)> figure = null!;
    private WallMessages messages = null!;
    private SpriteRenderer[] flashOverlays = [];
    private SpriteRenderer? flashing;
    private double flashEndsAt;

    // The lowest life so far, so that a wall which heals between hits does not flash all the time.
    private int lastLife;

    public enum HealthStage
    {
        High,
        Medium,
        Low,
        Zero,
    }

    public HealthStage currentStage { get; private set; }

    private static WallConfig WallConfig => WallDefence.Config;

    protected override void OnStart()
    {
        AutoInjectFields();
        walls = Stage.Root.Child("walls");
        figure = new(blood, wall => Figure(wall.Life, wall.Immunity));
        messages = new(bloodChangeText);
        lastLife = WallConfig.CurrentLife;
        CreateMasks();
    }

    protected override void OnUpdate()
    {
        var wall = WallConfig;
        var share = (float)wall.CurrentLife / wall.LifeMax;
        bar.FillAmount = share;
        figure.Show((wall.CurrentLife, wall.ImmunityCount));
        OnMsg(share);
        OnBloodChange(wall.CurrentLife);
        UpdateWallStage(share);
    }

    private static string Figure(int life, int immunity) =>
        $"<color=#6BE2AF>❤</color> {life} <color=yellow>{(immunity > 0 ? $"({immunity})" : "")}</color>";

    private static HealthStage StageOf(float share) => share switch
    {
        > 0.66f => HealthStage.High,
        > 0.33f => HealthStage.Medium,
        > 0 => HealthStage.Low,
        _ => HealthStage.Zero,
    };

    private void CreateMasks() => flashOverlays = [.. walls.Children.Take((int)HealthStage.Zero).ToList().Select(RedCopy)];

    private SpriteRenderer RedCopy(SceneObject picture)
    {
        var copy = picture.Instantiate(walls).Named(picture.Name + "-flash").Get<SpriteRenderer>();
        (copy.Color, copy.Order, copy.Enabled) = (FlashColor, FightLayers.Wall + 1, false);
        copy.SceneObject.SetActive(true);
        return copy;
    }

    private void OnMsg(float share)
    {
        // Messages do not age while time is stopped, so they would only pile up.
        if (Time.Delta > 0 && FighteManager.Instance.bloodMsgs.TryDequeue(out var message))
        {
            messages.ShowFloatingText(message, x: (share - 0.5f) * bar.Widget.Size.X);
        }

        messages.Advance();
    }

    private void OnBloodChange(int life)
    {
        if (life < lastLife) FlashRedEffect();
        else if (Time.Now >= flashEndsAt) flashing?.Enabled = false;
        lastLife = Math.Min(lastLife, life);
    }

    private void FlashRedEffect()
    {
        flashing?.Enabled = false;
        flashing = currentStage == HealthStage.Zero ? null : flashOverlays[(int)currentStage];
        flashing?.Enabled = true;
        flashEndsAt = Time.Now + FlashTime;
    }

    private void UpdateWallStage(float share)
    {
        var stage = StageOf(share);
        if (stage != currentStage) ChangeWallPic(stage);
    }

    private void ChangeWallPic(HealthStage stage)
    {
        walls.Children[(int)currentStage].SetActive(false);
        walls.Children[(int)stage].SetActive(true);
        currentStage = stage;
    }
}
