namespace Torvessa.Game.UI;

/// <summary>A count between 0 and a limit, chosen by a minus button, a plus button and a field to type in.</summary>
internal sealed class CountChooser
{
    private const int maxCount = 99;

    private readonly IntegerField inputField;
    private readonly Func<int> limit;

    public CountChooser(Button subtract, IntegerField inputField, Button add, Func<int> limit)
    {
        (this.inputField, this.limit) = (inputField, limit);
        subtract.SetListener(DecreaseCount);
        add.SetListener(IncreaseCount);
        inputField.Changed += OnInputValueChanged;
    }

    public event Action? Changed;

    public int Count { get; private set; }

    /// <summary>Brings the count back under the limit, which may have sunk.</summary>
    public void Validate() => Choose(Count);

    private void IncreaseCount() => Choose(Count + 1);

    private void DecreaseCount() => Choose(Count - 1);

    private void OnInputValueChanged(string value) => Choose(int.TryParse(value, out var typed) ? typed : 0);

    private void Choose(int candidate)
    {
        Count = Math.Max(Math.Min(candidate, Math.Min(limit(), maxCount)), 0);
        inputField.Text = $"{Count}";
        Changed?.Invoke();
    }
}
