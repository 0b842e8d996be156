namespace Torvessa.Game.UI;

/// <summary>Marks the open tab by showing only that button's own image.</summary>
public class SwitcherColor : PageSwitcher
{
    protected override void ClickCallBack(int idx) => btns.MarkByAlpha(idx);
}

/// <summary>Marks the open tab by showing only that button's second child.</summary>
public sealed class SwitcherBottom : PageSwitcher
{
    protected override void ClickCallBack(int idx)
    {
        foreach (var (index, button) in btns.Index()) button.Widget.Children[1].SetActive(index == idx);
    }
}
