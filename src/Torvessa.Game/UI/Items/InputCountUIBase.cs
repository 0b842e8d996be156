namespace Torvessa.Game.UI;

/// <summary>A count chooser with a confirm button; its owner sets the limit and the action before it is first shown.</summary>
public sealed class InputCountUIBase : TheUIBase
{
    private Button add = null!;
    private Button subtract = null!;
    private IntegerField inputField = null!;
    private Button confirm = null!;
    private CountChooser? chooser;

    public Func<int>? CanMaxCountFunc { get; set; }
    public Action? confirmAction { get; set; }

    public int count => chooser?.Count ?? 0;
    public int CanMaxCount => CanMaxCountFunc?.Invoke() ?? 0;

    public void ValidateCount() => chooser?.Validate();

    protected override void OnStart()
    {
        AutoInjectFields();
        confirm.Clicked += confirmAction;
        chooser = new(subtract, inputField, add, () => CanMaxCount);
        ValidateCount();
    }
}
