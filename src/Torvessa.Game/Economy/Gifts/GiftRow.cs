namespace Torvessa.Game.Economy;

/// <summary>Shows how often the gift in its row can still be claimed.</summary>
public sealed class GiftRow : TheUIBase
{
    private RewardItemBase Claim = null!;
    private Label Remaining = null!;
    private Widget Spent = null!;
    private RewardItemBase.Allowance? shown;

    protected override void OnStart() => AutoInjectFields();

    // Polled, since the day can turn while the page is open.
    protected override void OnUpdate()
    {
        if (Claim.ClaimsLeft is not { } allowance || allowance == shown) return;
        shown = allowance;
        var left = CommonUtil.ChangeTextColor($"{allowance.Left}", allowance.Left > 0 ? "#8CF05A" : "#FF8A8A");
        Remaining.Text = $"{(allowance.IsDaily ? "今日剩余" : "限领剩余")} {left}/{allowance.Limit}";
        Spent.SetActive(allowance.Left == 0);
    }
}
