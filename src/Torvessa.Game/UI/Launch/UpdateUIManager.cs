namespace Torvessa.Game.UI;

/// <summary>The start-up screen's status, progress bar and download dialog.</summary>
public sealed class UpdateUIManager : ManagerBase<UpdateUIManager>
{
    /// <summary>Raised with true when the player agrees to the download, and with false when they decline.</summary>
    public event Action<bool>? OnUpdateConfirmed;

    public required Image progressBar { get; init; }
    public required Label progressText { get; init; }
    public required Label statusMessage { get; init; }
    public required Label speedText { get; init; }
    public required Button cancelButton { get; init; }
    public required Button confirmButton { get; init; }
    public required Label updateInfo { get; init; }
    public required SceneObject dialog { get; init; }
    public required SceneObject barAbout { get; init; }

    /// <summary>Shows that start-up is still at work.</summary>
    public required SceneObject busySign { get; init; }

    public void ShowDialog(string text)
    {
        confirmButton.SetListener(() => Answer(true));
        cancelButton.SetListener(() => Answer(false));
        updateInfo.Text = text;
        dialog.SetActive(true);
        barAbout.SetActive(true);
        busySign.SetActive(false);
    }

    public void UpdateProgress(float progress, string message)
    {
        progressBar.FillAmount = progress;
        progressText.Text = $"{progress * 100:0.0}%";
        statusMessage.Text = message;
        var bar = progressBar.Widget.ScreenRect;
        progressText.Widget.Position = bar.At(new(progress, 0.5f));
    }

    public void UpdateStatus(string message) => statusMessage.Text = message;

    public void UpdateSpeed(string speed) => speedText.Text = speed;

    /// <summary>Says why start-up goes no further.</summary>
    public void ShowStop(string reason)
    {
        UpdateStatus(reason);
        busySign.SetActive(false);
    }

    private void Answer(bool confirmed)
    {
        OnUpdateConfirmed?.Invoke(confirmed);
        dialog.SetActive(false);
    }
}
