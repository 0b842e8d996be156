namespace Torvessa.Game.UI;

/// <summary>Stands over a paused battle: each source's damage and kills so far, and the choice to go on or give up.</summary>
public sealed class PausePanel : TheUIBase
{
    public static void ExitGame() => FighteManager.Instance.EndGame(false);

    public void ContinueGame()
    {
        SceneObject.SetActive(false);
        FighteManager.Instance.ControlGame(true);
    }

    protected override void OnEnable() => ShowStatistics();

    private static void ShowSingle(SceneObject row, KeyValuePair<string, long> entry)
    {
        Log.Info($"{entry}");
        var kills = FighteManager.Instance.killStatistics.GetValueOrDefault(entry.Key);
        DamageTableLayout.FillRow(row, PausePanelLayout.RowParts, entry.Key, entry.Value, kills);
    }

    private void ShowStatistics()
    {
        var hs = FighteManager.Instance.harmStatistics;
        SceneObject.Child("NoDamage").SetActive(hs.Count == 0);
        foreach (var (row, entry) in SceneObject.Child("Bars").Children.Zip(hs)) ShowSingle(row, entry);
    }
}
