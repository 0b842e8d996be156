/*
 * Drives the real program through one visit in a fixed order, each step relying on the scene or
 * panel that the one before it opened.
 */
namespace Torvessa.Desktop.Tests;

public sealed class JourneyTests
{
    [Fact]
    public void APlayerGoesThroughTheGameInARealWindow()
    {
        using var journey = new Journey();

        journey.Reach("Begin");
        // Both products agree only at 9:16, as in 432 by 768, where each is 6912.
        Assert.Equal(journey.Bounds.Width * 16, journey.Bounds.Height * 9);
        journey.Click("beginButton");

        journey.Reach("Main");
        journey.See();

        journey.Click("开始");
        journey.Reach("Fight");
        journey.See("SkillPanel");
        journey.Press(Key.Escape);
        journey.See("PausePanel");
        journey.Click("Exit");

        journey.Reach("Main");
        journey.See("Summary");
        journey.Click("Summary/Close");
        journey.See();

        // This size is not 9:16, so the next click must allow for bars beside the picture.
        journey.Resize(1000, 560);
        journey.Click("商店");
        journey.See();

        journey.Close();
    }
}
