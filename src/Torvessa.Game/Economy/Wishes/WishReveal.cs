namespace Torvessa.Game.Economy;

/// <summary>
/// The screen of a wish's results. It catches every press from its first frame, and one closes it once all are out.
/// </summary>
public sealed class WishReveal : TheUIBase
{
    private const float FadeTime = 0.5f;
    private const float SlotDelay = 0.03f;

    private static readonly string[] MenuCanvases = ["BottomBarCanvas", "PagesCanvas"];

    public static void Open(Wish wish, IReadOnlyList<ItemBase> results, Action closed)
    {
        var panel = CommonUtil.Instantiate("DrawPanel", Stage.Find(UIManager.CanvasName)).Add<WishReveal>();
        panel.Run(panel.GenerateUI(wish, results, closed));
    }

    /// <summary>Each canvas runs its own fade, which so ends even when the wish page is closed meanwhile.</summary>
    private static void FadeMenu(float alpha)
    {
        foreach (var canvas in MenuCanvases.Select(Stage.Find).OfType<SceneObject>())
        {
            canvas.GetOrAdd<TheUIBase>().ChangeCanvasGroupAlaph(canvas.GetOrAdd<CanvasGroup>(), alpha, FadeTime);
        }
    }

    // Every result is one unit.
    private static void ChangeItemStyle(ItemUIBase itemUI) => itemUI.SceneObject.Child("Count").SetActive(false);

    private IEnumerable<Wait> GenerateUI(Wish wish, IReadOnlyList<ItemBase> results, Action closed)
    {
        var ceremony = SceneObject.Get<WishCeremony>();
        FadeMenu(0);
        ceremony.Rattle(wish, FadeTime);
        yield return Wait.Seconds(FadeTime);

        ceremony.Burst(wish, results);

        // The first place is the large one, for a result that comes alone.
        List<SceneObject> places = [.. SceneObject.Child("Jewels").Children.Skip(results.Count == 1 ? 0 : 1)];
        foreach (var (item, place) in results.Zip(places))
        {
            var slot = ToolManager.Instance.GetItemUIFromPool();
            slot.ShowInPlaceOf(item, place);
            ChangeItemStyle(slot);
            ceremony.Present(slot);
            yield return Wait.Seconds(SlotDelay);
        }

        Type[] keepOpen = [typeof(ItemUIBase), typeof(MaskUIBase)];
        UIManager.Instance.OnListenedToclose(SceneObject, keepOpen, isListenSelf: true, action: () =>
        {
            SelfDestroy();
            FadeMenu(1);
            closed();
        });
    }
}
