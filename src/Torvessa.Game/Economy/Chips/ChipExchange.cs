/*
 * Runs the trade between two kinds of weapon chips. OnStart fills the pool with one draggable chip
 * per weapon; a chip counts as chosen once it is a child of a target, so the targets' children are
 * the only record of the choice. OnUpdate reads them anew to switch the button and hints, and
 * OnExchange reads them again before passing the trade to UIManager.
 */
namespace Torvessa.Game.Economy;

/// <summary>Trades the chips of the weapon on the left target for those of the weapon on the right one.</summary>
public sealed class ChipExchange : TheUIBase
{
    /// <summary>
    /// Also printed on the page's left socket, and the stock from which a chip's count turns gold.
    /// </summary>
    public const int Price = 50;
    public const int Yield = 40;

    private Widget poolContent = null!;
    private Button confirmBtn = null!;
    private Widget leftTarget = null!;
    private Widget rightTarget = null!;
    private Widget leftHint = null!;
    private Widget rightHint = null!;

    private ArmPropBase? leftArmPropbase => WeaponOn(leftTarget);

    private ArmPropBase? rightArmPropbase => WeaponOn(rightTarget);

    public void OnExchange()
    {
        if (leftArmPropbase is not { } paid || rightArmPropbase is not { } bought) return;
        // The chip received goes first and the chip paid second, though price comes before yield.
        UIManager.Instance.OnExchange(bought.chipFieldName, paid.chipFieldName, Price, Yield);
    }

    protected override void OnStart()
    {
        // Must come first: the next steps use the injected button, pool and targets.
        AutoInjectFields();
        BindButton();
        foreach (var armType in ArmUtil.AllArmTypes) AddChip(armType);
    }

    protected override void OnUpdate()
    {
        confirmBtn.Interactable = leftArmPropbase is not null && rightArmPropbase is not null;
        leftHint.SetActive(leftArmPropbase is null);
        rightHint.SetActive(rightArmPropbase is null);
    }

    /// <summary>
    /// Looks at the first child only and takes it for a chip; an empty target gives null.
    /// </summary>
    private static ArmPropBase? WeaponOn(Widget target) =>
        target.Children is [var chip, ..] ? chip.Get<DraggableChip>().armPropBase : null;

    private void BindButton() => confirmBtn.Clicked += OnExchange;

    private void AddChip(string armType)
    {
        var chip = CommonUtil.Instantiate("ChipItem", poolContent).Named(armType + "Chip");
        chip.Add(new DraggableChip { armPropBase = new(1, armType), targets = { leftTarget, rightTarget } });
    }
}
