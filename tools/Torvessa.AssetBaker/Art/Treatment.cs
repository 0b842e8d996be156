namespace Torvessa.AssetBaker.Art;

/// <summary>How a picture becomes sprites of a group, which shares its pages.</summary>
/// <param name="Scale">Baked pixels to a screen pixel.</param>
internal sealed record Treatment(string Group, float Scale, Treatment.Form As = Treatment.Form.Still)
{
    public enum Form
    {
        Still,

        /// <summary>Posed into the frames of every animation.</summary>
        Frames,

        /// <summary>Frames left untrimmed, so that any of them fits the same quad, with a sheet that lists them.</summary>
        EnemyFrames,
    }

    // Sides in pixels at which the 420 monster frames fill one page and the 140 boss frames another.
    private const float MonsterFrame = 174;
    private const float BossFrame = 288;
    private const float LargestPortrait = 420;
    private const float PortraitScale = 1.3f;
    private const float UsualScale = 1.5f;

    // Sharp in a window 1440 pixels high; at the usual scale the backgrounds would take 130 MB of the 300.
    private const float BackgroundScale = 1.125f;

    /// <summary>What is made of a picture in one of the top folders of the art.</summary>
    public static Treatment[] For(string folder, Picture picture) => folder switch
    {
        "ui" or "icons" or "items" => [new("interface", picture.Scale ?? UsualScale)],
        "effects" or "battle" => [new("battle", picture.Scale ?? UsualScale)],
        "backgrounds" => [new(picture.Name, picture.Scale ?? BackgroundScale)],
        "hero" => [new("hero", picture.Scale ?? UsualScale, Form.Frames)],
        "creatures" =>
        [
            new("portraits", Math.Min(PortraitScale, LargestPortrait / picture.ViewBox.Width)),
            picture.IsBoss ? Enemy("bosses", BossFrame, picture) : Enemy("monsters", MonsterFrame, picture),
        ],
        _ => throw new SourceException(picture.Path, $"No texture is set up for the folder '{folder}'."),
    };

    public IEnumerable<Cutout> Apply(Picture picture)
    {
        var area = As == Form.Still ? picture.ViewBox : Rig.FrameArea(picture);
        if (Scale <= 0 || Math.Max(area.Width, area.Height) * Scale > PagePacker.MaxSide - 2 * PagePacker.Margin)
            throw new SourceException(picture.Path, $"At a scale of {Scale} it does not fit on a page.");
        if (As == Form.Still) return [Cut(picture.Name, picture.Render(Scale))];

        var rig = new Rig(picture);
        return Animation.Of(picture).SelectMany(animation => animation.Frames).ToList()
            .InParallel(frame => Cut(frame.SpriteName(picture), rig.Render(frame, Scale)));

        Cutout Cut(string name, SKBitmap bitmap)
        {
            using (bitmap) return Cutout.From(name, picture, area, bitmap, trim: As != Form.EnemyFrames);
        }
    }

    private static Treatment Enemy(string group, float side, Picture picture)
    {
        var area = Rig.FrameArea(picture);
        return new(group, side / Math.Max(area.Width, area.Height), Form.EnemyFrames);
    }
}
