namespace Torvessa.Game.UI;

public delegate void MaskClickAction();

/// <summary>Marks the shade behind a popup.</summary>
public sealed class MaskUIBase : TheUIBase;

/// <summary>Reports a click on a popup's mask.</summary>
public sealed class MaskListener : Component, IClickHandler
{
    public event MaskClickAction? onMaskClicked;

    public void OnClick() => onMaskClicked?.Invoke();
}
