/*
 * Writes the battle's figures into the widgets that BattleDisplayLayout builds. OnStart has to run
 * before OnUpdate, as it fills the fields, wraps three labels in readouts that skip unchanged
 * values, and begins the first frame count.
 */
namespace Torvessa.Game.UI;

/// <summary>The head of the battle display: mission, level, experience, time and frame rate.</summary>
public sealed class FightInfo : TheUIBase
{
    private const double FrameRatePeriod = 0.2;

    private Image healthFill = null!;
    private Label level = null!;
    private Label timeText = null!;
    private Label fpsText = null!;
    private Label missionLevelText = null!;

    private Readout<int> levelReadout = null!;
    private Readout<int> timeReadout = null!;
    private Readout<int> frameRateReadout = null!;
    private (long Timestamp, long DrawnFrames) countedSince;

    protected override void OnStart()
    {
        AutoInjectFields();
        // The level counts from 0, so level 0 is shown as 1.
        missionLevelText.Text = $"第{MissionManager.Instance.mb.level + 1}关";
        levelReadout = new(level, value => $"LV{value}");
        // 125 seconds read "2:05"; minutes run on past the hour, so 3725 seconds read "62:05".
        timeReadout = new(timeText, seconds => $"{seconds / 60}:{seconds % 60:D2}");
        frameRateReadout = new(fpsText, rate => $"fps:{rate}");
        RestartFrameCount();
    }

    protected override void OnUpdate()
    {
        var fight = FighteManager.Instance;
        healthFill.FillAmount = (float)fight.exp / fight.CurrentNeedExp;
        levelReadout.Show(fight.level);
        timeReadout.Show((int)(Time.Now - fight.startTime));
        ShowFrameRate();
    }

    // By the wall clock: the game's own clocks drop the time that a slow machine cannot catch up on.
    private void ShowFrameRate()
    {
        var elapsedFpsTime = Time.Wall.GetElapsedTime(countedSince.Timestamp).TotalSeconds;
        // Frames gather until the period is over, which steadies the figure and keeps the divisor
        // at 0.2 or more: 12 frames in 0.2 seconds give 60.
        if (elapsedFpsTime < FrameRatePeriod) return;
        var frameCount = Time.DrawnFrames - countedSince.DrawnFrames;
        frameRateReadout.Show((int)Math.Round(frameCount / elapsedFpsTime));
        RestartFrameCount();
    }

    private void RestartFrameCount() => countedSince = (Time.Wall.GetTimestamp(), Time.DrawnFrames);
}
