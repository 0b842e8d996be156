namespace Torvessa.Game.UI;

/// <summary>Shows one of several pages, and slides to another when its tab is clicked or the next is asked for.</summary>
public class PageSwitcher : TheUIBase
{
    private int lastIdx = -1;
    private Routine? slide;

    /// <summary>The tab that is open at first.</summary>
    [Copied]
    public int initIdx { get; set; }

    public List<Widget> pages { get; init; } = [];

    /// <summary>Whether the pages are this object's children.</summary>
    public bool ScanChildren { get; init; } = true;

    /// <summary>The parent of the tab buttons, if there are any.</summary>
    public SceneObject? btnsParent { get; init; }

    /// <summary>Real seconds.</summary>
    [Copied]
    public float transitionDuration { get; set; } = 0.2f;

    /// <summary>Changes when a slide ends.</summary>
    public int currentPageIndex { get; private set; }

    protected List<Button> btns { get; private set; } = [];

    /// <summary>Brings a running slide to its end now.</summary>
    public void FinishSlide() => slide?.Stop();

    public virtual void SwitchToPage(int newPageIndex, bool isRight)
    {
        // Two slides at once would leave a third page showing.
        FinishSlide();
        if (newPageIndex < 0 || newPageIndex >= pages.Count || newPageIndex == currentPageIndex) return;
        pages[newPageIndex].SetActive(true);
        var entryX = isRight ? Screen.Width : -Screen.Width;
        slide = Run(AnimateSwitch(pages[currentPageIndex], pages[newPageIndex], newPageIndex, entryX));
    }

    public void NextPage() => Step(1);

    public void PreviousPage() => Step(-1);

    protected override void OnStart()
    {
        if (ScanChildren)
        {
            pages.Clear();
            pages.AddRange(SceneObject.Children.OfType<Widget>().Select(page => page.Hidden()));
        }

        if (btnsParent is not null) BindBtns(btnsParent);
        StartCallBack();
        if (btnsParent is not null) InitActive();
    }

    protected virtual void StartCallBack() { }

    /// <summary>A tab other than the last one was clicked.</summary>
    protected virtual void ClickCallBack(int idx) { }

    private void BindBtns(SceneObject parent)
    {
        btns = parent.GetComponentsInDirectChildren<Button>();
        foreach (var (index, button) in btns.Index()) button.Clicked += () => OpenTab(index);
    }

    private void OpenTab(int index)
    {
        if (index == lastIdx) return;
        var isRight = lastIdx < index;
        lastIdx = index;
        SwitchToPage(index, isRight);
        ClickCallBack(index);
    }

    private void InitActive()
    {
        pages[initIdx].SetActive(true);
        btns[initIdx].Invoke();
        FinishSlide();
    }

    private void Step(int by)
    {
        FinishSlide();
        if (pages.Count > 0) SwitchToPage((currentPageIndex + pages.Count + by) % pages.Count, isRight: by > 0);
    }

    private IEnumerable<Wait> AnimateSwitch(Widget current, Widget target, int newPageIndex, float entryX)
    {
        var (currentGroup, targetGroup) = (current.GetOrAdd<CanvasGroup>(), target.GetOrAdd<CanvasGroup>());
        var start = current.AnchoredPosition;
        return Tween.ToTheEnd(transitionDuration, Apply, Finish);

        void Apply(float t)
        {
            current.AnchoredPosition = start with { X = float.Lerp(start.X, -entryX, t) };
            target.AnchoredPosition = start with { X = entryX * (1 - t) };
            (currentGroup.Alpha, targetGroup.Alpha) = (1 - t, t);
        }

        void Finish()
        {
            current.SetActive(false);
            currentPageIndex = newPageIndex;
        }
    }
}
