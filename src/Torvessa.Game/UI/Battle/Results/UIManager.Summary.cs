namespace Torvessa.Game.UI;

// The hand-over of a finished battle.
public sealed partial class UIManager
{
    /// <summary>Opens the summary, which only the main menu has.</summary>
    public void OnSummary(SummaryInfo summaryInfo)
    {
        var summaryUI = Canvas.Child<SummaryUI>("Summary");
        summaryUI.summaryInfo = summaryInfo;
        summaryUI.AwakePanel();
    }
}
