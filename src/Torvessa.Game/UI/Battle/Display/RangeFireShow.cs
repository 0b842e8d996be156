namespace Torvessa.Game.UI;

/// <summary>The circle that shows how far a weapon reaches, until the next press.</summary>
public sealed class RangeFireShow : TheUIBase
{
    public static float ConvertWorldDistanceToScreenDistance(float worldDistance) => worldDistance * Camera.PixelsPerUnit;

    public void Show(float rangeFire)
    {
        SceneObject.SetActive(true);
        UIManager.Instance.OnListenedToclose(SceneObject, isListenSelf: true);
        Widget.Size = new(2 * ConvertWorldDistanceToScreenDistance(rangeFire));
    }
}
