namespace Torvessa.Game.Economy;

/// <summary>One weapon's chip on the exchange page, with the player's stock of it.</summary>
public sealed class DraggableChip : DraggableToTarget
{
    private Label chipName = null!;
    private Label chipCount = null!;
    private GridLayout? glg;

    public required ArmPropBase armPropBase { get; init; }

    public void UpdateCount(string fieldName)
    {
        if (fieldName != armPropBase.chipFieldName) return;
        var count = PlayerDataConfig.GetCount(fieldName);
        chipCount.Text = $"{count}";
        chipCount.Color = count >= ChipExchange.Price ? Theme.Gold : Color.White;
    }

    protected override void OnStart()
    {
        AutoInjectFields();
        glg = Holder.Find<GridLayout>();
        chipName.Text = armPropBase.armName;
        ItemUtil.SetSprite(SceneObject, armPropBase.chipResName);

        FollowRecord(UpdateCount);
        UpdateCount(armPropBase.chipFieldName);
    }

    protected override void BeginDrag()
    {
        base.BeginDrag();

        // The grid would pull the chip back into its cell, and the other holders would be drawn over it.
        glg?.Enabled = false;
        Holder.BringToFront();
    }

    protected override void ArriveTarget(Widget target)
    {
        base.ArriveTarget(target);
        glg?.Enabled = true;
    }
}
