namespace Torvessa.Game.UI;

/// <summary>Marks the open tab by showing only that button's own image.</summary>
public sealed class SwitcherColor : PageSwitcher
{
    protected override void ClickCallBack(int idx)
    {
        foreach (var (index, image) in btns.Select(button => button.Widget.Get<Image>()).Index())
        {
            image.Color = image.Color.WithAlpha(index == idx ? 1 : 0);
        }
    }
}

/// <summary>Marks the open tab by showing only that button's second child.</summary>
public sealed class SwitcherBottom : PageSwitcher
{
    protected override void ClickCallBack(int idx)
    {
        foreach (var (index, button) in btns.Index()) button.Widget.Children[1].SetActive(index == idx);
    }
}
