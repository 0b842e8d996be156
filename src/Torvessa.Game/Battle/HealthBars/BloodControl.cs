namespace Torvessa.Game.Battle;

/// <summary>The stack of life bars over an elite or a boss: two alternating layers and a count of the bars left.</summary>
public sealed class BloodControl : TheUIBase
{
    public const string CanvasName = "BloodCanvas";

    // The bar stays clear of the screen's sides, of the display along its top and, with its count, of the switches.
    private static readonly Insets Clearance = new(Top: 150, Right: 72, Left: 34);

    private Entity enemyObj;
    private long barsShown;

    /// <summary>Red, then orange.</summary>
    public required Image[] BloodLayers { get; init; }

    public required Label label { get; init; }

    private static EntityManager Entities => World.Default.EntityManager;

    /// <summary>Gives an elite or a boss a bar of its own, which goes when the enemy does.</summary>
    public static void Show(EnemyType type, Entity enemy)
    {
        var bar = CommonUtil.Instantiate(type + "Blood", Stage.Root.Child(CanvasName));
        bar.Child<BloodControl>("血条").enemyObj = enemy;
        bar.SetActive(true);
        Log.Info("放出血条");
    }

    protected override void OnUpdate()
    {
        if (!Entities.TryGet(enemyObj, out EnemyLife life) || life.CurrentLife <= 0)
        {
            SceneObject.Parent?.Destroy();
            return;
        }

        UpdatePosition();
        UpdateBloodUI(life);
    }

    private void UpdatePosition()
    {
        var transform = Entities.Get<LocalTransform>(enemyObj);
        var height = EnemyLook.SizeOf(Entities.Get<EnemyTags>(enemyObj).EnemyType) * transform.Scale;
        var overHead = Camera.WorldToScreen(transform.Position + new Vector2(0, height / 2)) + new Vector2(0, Widget.Size.Y / 2);
        var reach = Widget.Size.X / 2;
        Widget.Position = new(
            Math.Clamp(overHead.X, Clearance.Left + reach, Screen.Width - Clearance.Right - reach - BloodBarLayout.CountOverhang),
            Math.Min(overHead.Y, Screen.Height - Clearance.Top));
    }

    private void UpdateBloodUI(in EnemyLife life)
    {
        var bars = (life.CurrentLife - 1) / life.PerLife + 1;
        var (top, under) = (BloodLayers[bars % 2], BloodLayers[1 - bars % 2]);
        top.FillAmount = (float)(life.CurrentLife - (bars - 1) * life.PerLife) / life.PerLife;
        if (bars == barsShown) return;

        barsShown = bars;
        label.Text = "x" + bars;
        under.FillAmount = bars == 1 ? 0 : 1;
        under.SceneObject.SiblingIndex = 0;
    }
}
