namespace Torvessa.Game.Economy;

/// <summary>Makes a button show the odds of a wish.</summary>
public sealed class ShowProb : TheUIBase
{
    public ProbabilityType probabilitySelection { get; init; }

    public void Show()
    {
        var wish = Wish.Of(probabilitySelection);
        UIManager.Instance.OnCommonUI(wish.Title + "概率", WishesLayout.Odds(wish).Add<TheUIBase>());
    }

    protected override void OnStart() => SceneObject.Get<Button>().Clicked += Show;
}
