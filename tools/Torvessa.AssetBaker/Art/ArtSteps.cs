/*
 * Turns the art folder into bake steps, one for each group of sprites that share pages. For finds
 * the pictures, refuses names used twice, and pairs each picture with its treatments as jobs. A
 * step holds the inputs of its jobs and a call to Bake that runs later. Bake gets the cutouts from
 * the cache or draws them, packs them, and only then builds the index, since page numbers and
 * positions come from the packing. The enemy sheets read that index in turn.
 */
using System.Text.Json;

namespace Torvessa.AssetBaker.Art;

/// <summary>Bakes the art, in one step for each group of pictures that share pages.</summary>
internal static class ArtSteps
{
    public static IEnumerable<BakeStep> For(string artFolder, BakeCache cache)
    {
        var pictures = Picture.Find(artFolder).ToList();
        var byName = pictures.SelectMany(picture => picture.Names, (picture, name) => (picture, name))
            .ToLookup(on => on.name, on => on.picture);
        // Names and aliases share one lookup, so an alias may not repeat any name, its own
        // picture's included. The lookup keeps the order of Find, so the later path gets the
        // blame.
        if (byName.FirstOrDefault(named => named.Count() > 1) is { } twins)
            throw new SourceException(twins.Last().Path, $"{twins.First().Path} is also named {twins.Key}.");

        // A creature yields two jobs, one for portraits and one for bosses or monsters, and so
        // takes part in two steps.
        return pictures
            .SelectMany(picture => Treatment.For(TopFolder(picture), picture).Select(treatment => new Job(picture, treatment)))
            .GroupBy(job => job.Treatment.Group)
            .Select(group => new BakeStep(group.SelectMany(job => job.Inputs), () => Bake(group.Key, [.. group], cache)));

        // For creatures/Monster1.svg this is "creatures". A picture directly in the art folder
        // gives its own file name, which Treatment.For refuses unless it matches a known folder.
        string TopFolder(Picture picture) => Path.GetRelativePath(artFolder, picture.Path).Split(Path.DirectorySeparatorChar)[0];
    }

    private static IEnumerable<BakedFile> Bake(string group, List<Job> jobs, BakeCache cache)
    {
        var cutouts = jobs.InParallel(job =>
            cache.GetOrMake(job.Inputs, () => job.Treatment.Apply(job.Picture), Cutout.Write, Cutout.Read));
        var pages = PagePacker.Pack([.. cutouts.SelectMany(drawn => drawn)]);
        var index = new SpriteIndex(
            [.. pages.Select((page, number) => page.Describe($"{group}-{number}.png"))],
            [.. jobs.Where(job => job.Treatment.As != Treatment.Form.Still).SelectMany(job => Atlases(job.Picture))]);

        return
        [
            new(group + SpriteIndex.Extension, JsonSerializer.SerializeToUtf8Bytes(index, PackageJson.Default.SpriteIndex)),
            .. index.Pages.Zip(pages.InParallel(page => page.ToPng()), (page, png) => new BakedFile(page.File, png)),
            .. jobs.Where(job => job.Treatment.As == Treatment.Form.EnemyFrames)
                .SelectMany(job => EnemySheets.For(job.Picture, index)),
        ];
    }

    private static IEnumerable<SpriteIndex.Atlas> Atlases(Picture picture) => Animation.Of(picture).Select(animation =>
        new SpriteIndex.Atlas(animation.AtlasName(picture), [.. animation.Frames.Select(frame => frame.SpriteName(picture))]));

    private sealed record Job(Picture Picture, Treatment Treatment)
    {
        /// <summary>
        /// These are the cache key as well as the step's inputs. A record's ToString lists its
        /// group, scale and form, so changing any of them draws the picture again.
        /// </summary>
        public string[] Inputs => [Picture.Name, Picture.Text, Treatment.ToString()];
    }
}
