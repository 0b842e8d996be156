namespace Torvessa.Game.Economy;

/// <summary>The shop tab, which always opens on the hero with its side pages closed.</summary>
public sealed class ShopPage : TheUIBase
{
    private SceneObject theRole => SceneObject.Child("Hero");

    private SceneObject pages => SceneObject.Child("SidePages");

    protected override void OnEnable()
    {
        theRole.SetActive(true);
        foreach (var page in pages.Children) page.SetActive(false);
    }

    protected override void OnDisable() => theRole.SetActive(false);
}
