namespace Torvessa.Game.Economy;

/// <summary>Makes a button offer <see cref="goodCount"/> of a good for each <see cref="price"/> of a currency.</summary>
public sealed class Exchange : Component
{
    public required string goodName { get; init; }
    public required int price { get; init; }
    public required string currencyName { get; init; }
    public int goodCount { get; init; } = 2;

    public void ToExchange() => UIManager.Instance.OnExchange(goodName, currencyName, price, goodCount);

    protected override void OnStart() => SceneObject.Get<Button>().Clicked += ToExchange;
}
