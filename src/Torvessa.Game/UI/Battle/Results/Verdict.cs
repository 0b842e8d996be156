namespace Torvessa.Game.UI;

/// <summary>Tells the outcome over the field in the moment between a battle's end and its summary.</summary>
public sealed class Verdict : WidgetComponent
{
    public required SceneObject Victory { get; init; }
    public required SceneObject Defeat { get; init; }

    protected override void OnUpdate()
    {
        if (!FighteManager.Instance.HasEnded) return;
        (MissionManager.Instance.isSuccess ? Victory : Defeat).SetActive(true);
        Widget.BringToFront();
        Enabled = false;
    }
}
