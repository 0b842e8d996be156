namespace Torvessa.Game.Battle;

/// <summary>Opens the pause panel and, one at a time, the skill offers. Time runs only while none of them is open.</summary>
public sealed class BattlePanels
{
    private const int SkillsPerOffer = 3;

    private readonly Queue<SkillPanelMode> waitingOffers = [];
    private SceneObject? offerPanel;
    private SceneObject? pausePanel;
    private bool isBattleOver;

    private bool IsAnyOpen => IsOpen(offerPanel) || IsOpen(pausePanel);

    public void Offer(SkillPanelMode mode)
    {
        if (isBattleOver) return;
        waitingOffers.Enqueue(mode);
        OpenNextOffer();
    }

    public void Pause()
    {
        if (isBattleOver) return;
        StopTime();
        pausePanel = FindPanel("PausePanel");
        pausePanel?.BringToFront();
        pausePanel?.SetActive(true);
    }

    public void StopTime()
    {
        if (!isBattleOver) Time.Scale = 0;
    }

    public void Continue()
    {
        OpenNextOffer();
        if (isBattleOver || !IsAnyOpen) Time.Scale = Preferences.GetFloat(Constant.CONFIG_SPEED, 1);
    }

    /// <summary>Drops every offer and lets time run, whatever is open, for the rest of the scene.</summary>
    public void CloseForGood()
    {
        isBattleOver = true;
        waitingOffers.Clear();
        offerPanel?.Destroy();
        Continue();
    }

    private static bool IsOpen(SceneObject? panel) => panel is { IsActive: true, IsDoomed: false };

    private static SceneObject? FindPanel(string name) => Stage.Find(UIManager.CanvasName)?.FindChild(name);

    /// <summary>Skills are drawn only when their turn has come, so that they take account of every earlier pick.</summary>
    private static List<SkillNode> Draw(SkillPanelMode mode)
    {
        var tree = SkillManager.Instance;
        if (mode == SkillPanelMode.Select)
            return tree.GetAvailableSkills() is [_, ..] choices ? choices.RandomChoices(SkillsPerOffer) : [];

        List<SkillNode> granted = [];
        while (granted.Count < SkillsPerOffer && tree.GetAvailableSkills() is [_, ..] available)
        {
            granted.Add(CommonUtil.RandomChoice(available));
            tree.SelectSkill(granted[^1]);
        }

        return granted;
    }

    private void OpenNextOffer()
    {
        while (!IsAnyOpen && waitingOffers.TryDequeue(out var mode))
        {
            if (FindPanel("SelectPanelThree") is not { } template || Draw(mode) is not [_, ..] skills) continue;
            offerPanel = template.Instantiate(template.Parent);
            offerPanel.SetActive(true);
            StopTime();
            offerPanel.Get<ISkillOfferPanel>().Show(mode, skills);
        }
    }
}
