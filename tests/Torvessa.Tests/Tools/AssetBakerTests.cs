/*
 * Runs the asset baker as a separate process on small sources and checks the package it leaves.
 * Draw and Compose write pictures and sounds into a temporary folder, and Run starts the baker
 * there and returns its exit code and error text. Bake insists on a clean run and opens the
 * package as an AssetCatalog, while the tests of faulty sources call Run themselves. The folder
 * lasts for one test, so two bakes within a test share a cache and a package.
 */
using System.Diagnostics;

namespace Torvessa.Tests.Tools;

public sealed class AssetBakerTests : IDisposable
{
    private const string Square = """<rect x="20" y="4" width="10" height="6" fill="red"/>""";

    private readonly TempFolder folder = new();

    private string Package => Path.Combine(folder.Path, "package");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ATrimmedSpriteKeepsItsSizeAndItsPlaceInThePicture()
    {
        Draw("ui/mark", Square, """data-scale="2" data-pivot="10 15" data-slice="1 2 3 4" """);

        var sprite = Bake().Sprite("mark")!;

        // The pivot is a fraction counted from the lower left: 10 / 40 and (20 - 15) / 20 are both
        // 0.25.
        Assert.Equal(
            (new Vector2(40, 20), new Vector2(0.25f), new Insets(1, 2, 3, 4)),
            (sprite.Size, sprite.Pivot, sprite.Slice));
        // At scale 2 the square covers pixels 40 to 60 across and 8 to 20 down. Trimming keeps one
        // clear pixel around it, so 39 to 61 and 7 to 21, which is 19.5 to 30.5 and 3.5 to 10.5 in
        // picture units. Counted from the bottom of a picture 20 high, the latter is 9.5 to 16.5.
        Assert.Equal(new Vector2(19.5f, 9.5f), sprite.Content.Min * sprite.Size);
        Assert.Equal(new Vector2(30.5f, 16.5f), sprite.Content.Max * sprite.Size);
        Assert.Equal([255, 0, 0, 255], MiddlePixel(sprite));
    }

    [Fact]
    public void BakingAgainFollowsTheSourcesAndLeavesOtherGroupsAlone()
    {
        Draw("ui/mark", Square);
        Draw("effects/spark", Square);
        Draw("backgrounds/gone", Square);
        var before = Bake();
        // The spark goes to the battle group, whose source stays the same, so its page must not be
        // written again.
        var written = File.GetLastWriteTimeUtc(Path.Combine(Package, "battle-0.png"));

        Draw("ui/mark", Square.Replace("red", "blue"));
        // A background is a group of its own under its picture's name, so all its files must go
        // with the source.
        File.Delete(SourcePath("backgrounds/gone"));
        var after = Bake();

        Assert.Equal([0, 0, 255, 255], MiddlePixel(after.Sprite("mark")!));
        Assert.NotEqual(before.Manifest.Version, after.Manifest.Version);
        Assert.Equal(written, File.GetLastWriteTimeUtc(Path.Combine(Package, "battle-0.png")));
        Assert.Empty(Directory.GetFiles(Package, "gone*"));
    }

    /// <summary>
    /// The faults are unclosed XML, a name taken twice, an alias that is another picture's name, a
    /// scale that makes the picture 8000 pixels wide, and an unknown gait. A clash is blamed on the
    /// later path, and icons sort after battle, so the file drawn second is the one named.
    /// </summary>
    [Theory]
    [InlineData("icons/broken", "<g>", "")]
    [InlineData("icons/mark", Square, "")]
    [InlineData("icons/other", Square, """data-alias="mark" """)]
    [InlineData("icons/huge", Square, """data-scale="200" """)]
    [InlineData("creatures/Monster1", Square, """data-gait="dancer" """)]
    public void AFaultySourceFailsTheBakeAndIsNamed(string name, string content, string attributes)
    {
        Draw("battle/mark", Square);
        Draw(name, content, attributes);

        var (exitCode, errors) = Run();

        Assert.Equal(1, exitCode);
        Assert.Contains(Path.GetFileName(name) + ".svg : error : ", errors);
    }

    [Fact]
    public void AScoreIsPlayedInTuneAndInTimeAndFollowsItsBand()
    {
        // At tempo 120 a bar of 2 beats lasts one second, so each bar fills one measured second.
        // Over Am the 2 sounds E4 at 330, and over C/G the r sounds G4 at 392. A layer with
        // pitch=2 doubles all four.
        Compose("flute A4 | 2 | Bb3 - | r");
        Assert.Equal([440, 330, 233, 392], PitchOfEachSecond(), (a, b) => Math.Abs(a - b) <= 2);

        Compose("flute A4 | 2 | Bb3 - | r", layer: "tone pitch=2");
        Assert.Equal([880, 659, 466, 784], PitchOfEachSecond(), (a, b) => Math.Abs(a - b) <= 2);
    }

    [Theory]
    [InlineData("flute H4", "tone", "tune.score : error : Line 5")]
    [InlineData("flute A4 A4 A4", "tone", "tune.score : error : Line 5")]
    [InlineData("flute A4 | A4 | A4", "tone", "tune.score : error : Line 5")]
    [InlineData("flute A4", "tone atack=1", "winds.band : error : Line 2")]
    public void AMistakeInASoundFailsTheBakeWithItsLine(string notes, string layer, string error)
    {
        Compose(notes, layer);

        var (exitCode, errors) = Run();

        Assert.Equal(1, exitCode);
        Assert.Contains(error, errors);
    }

    private static byte[] MiddlePixel(Sprite sprite)
    {
        var at = sprite.Uv.Center * new Vector2(sprite.Texture.Width, sprite.Texture.Height);
        return sprite.Texture.ReadPixels().AsSpan(((int)at.Y * sprite.Texture.Width + (int)at.X) * 4, 4).ToArray();
    }

    private string SourcePath(string name) => Path.Combine(folder.Path, "assets", "art", name + ".svg");

    private void Draw(string name, string content, string attributes = "")
    {
        new FileInfo(SourcePath(name)).Directory?.Create();
        File.WriteAllText(SourcePath(name),
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 20" {attributes}>{content}</svg>""");
    }

    private void Compose(string notes, string layer = "tone")
    {
        // Picture.Find throws for a folder that does not exist, so a picture is drawn along with
        // the sound.
        Draw("ui/mark", Square);
        var sound = folder.Info.CreateSubdirectory("assets/sound").FullName;
        File.WriteAllText(Path.Combine(sound, "winds.band"), $"instrument flute\n{layer}");
        File.WriteAllText(Path.Combine(sound, "tune.score"), $"""
            piece tempo=120 beats=2 loudness=-20 room=1
            part flute reverb=0
            section verse
            chords C | Am | Bb | C/G
            {notes}
            form verse
            """);
    }

    // A tone crosses zero twice in a cycle, so its crossings in half a second are its frequency.
    private IEnumerable<int> PitchOfEachSecond()
    {
        var clip = Assert.IsType<AudioClip>(Bake().Clip("tune"));
        // Only the first channel is measured, and only from a quarter to three quarters of each
        // second, clear of the changes of note at the bar lines.
        return clip.Samples.ToArray().Chunk(clip.Channels).Select(frame => frame[0] < 0).Chunk(clip.SampleRate)
            .Select(second => second.Skip(clip.SampleRate / 4).Take(clip.SampleRate / 2).ToArray())
            .Select(signs => signs.Zip(signs.Skip(1)).Count(pair => pair.First != pair.Second));
    }

    private AssetCatalog Bake()
    {
        // Anything written to the error stream fails the test, even when the exit code is 0.
        Assert.Equal((0, ""), Run());
        return AssetCatalog.Open(Package);
    }

    private (int ExitCode, string Errors) Run()
    {
        string[] arguments = [$"{AppContext.GetData("AssetBaker")}", "bake", "--out", Package, "--cache", "cache"];
        using var baker = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            WorkingDirectory = folder.Path,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // Read before waiting, since a child that fills the error pipe while nobody reads it would
        // never exit.
        var errors = baker.StandardError.ReadToEnd();
        baker.WaitForExit();
        return (baker.ExitCode, errors);
    }
}
