namespace Torvessa.Game.UI;

/// <summary>Side pages that slide in over a main page and close on a press outside. It is hidden while none is open.</summary>
public sealed class SwitcherSide : TheUIBase
{
    private List<TheUIBase> pagesUI = [];
    private bool isSwitching;

    /// <summary>Button i opens page i.</summary>
    public IReadOnlyList<Button> btns { get; init; } = [];

    public IReadOnlyList<Widget> pages { get; init; } = [];

    /// <summary>The main pages: a press on one closes the side page, although they are panels too.</summary>
    public Type[] MainPages { get; init; } = [];

    public string direction { get; init; } = "right";
    public float switchTime { get; init; } = 0.1f;

    public void SwitchPage(int idx)
    {
        Log.Info("切换" + idx);
        if (!SceneObject.IsActive) ListenClose();
        SceneObject.SetActive(true);

        var active = GetActivePageIdx();
        if (isSwitching || active == idx) return;
        isSwitching = true;
        if (active == -1)
        {
            ListenClose();
            OpenPage(idx);
        }
        else
        {
            ClosePage(active);
            After(switchTime, () => OpenPage(idx));
        }
    }

    /// <summary>Makes the open side page the one that a press outside closes, again if another panel took its turn.</summary>
    public void ListenClose() => UIManager.Instance.OnListenedToclose(
        SceneObject, [typeof(TheUIBase)], action: CloseActivePage, delay: switchTime, includeTypes: MainPages);

    /// <summary>What a side page's close button does.</summary>
    public void Close()
    {
        ListenClose();
        UIManager.Instance.OnListenedclose();
    }

    public int GetActivePageIdx() => pagesUI.FindIndex(page => page.SceneObject.IsActive);

    protected override void OnStart()
    {
        pagesUI = [.. pages.Select(page => page.Add<TheUIBase>())];
        BindBtns();
        SceneObject.SetActive(false);
    }

    protected override void OnDisable()
    {
        isSwitching = false;
        foreach (var page in pages) page.SetActive(false);
        // Hidden with its main page, it would come back as a bare shade.
        SceneObject.SetActive(false);
    }

    private void BindBtns()
    {
        foreach (var (index, button) in btns.Index()) button.SetListener(() => SwitchPage(index));
    }

    private void OpenPage(int idx)
    {
        pagesUI[idx].OpenFromDirection(direction, switchTime);
        After(switchTime, () => isSwitching = false);
    }

    private void ClosePage(int idx)
    {
        if (idx != -1) pagesUI[idx].CloseToDirection(direction, switchTime);
    }

    private void CloseActivePage()
    {
        ClosePage(GetActivePageIdx());
        isSwitching = false;
        Log.Info("关闭监听");
    }
}
