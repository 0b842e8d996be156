/*
 * Defines the command line: "bake" builds the package, while "preview" and "sheets" draw and write
 * material for looking over the sources. Options are declared first and shared between commands,
 * and each command's action passes the parsed values on. The local function Bake holds the longest
 * path, from steps through baked files to the manifest. A fault in a source, from whichever
 * command, ends in the one catch block.
 */
using System.CommandLine;
using System.Diagnostics;

var assets = new Option<string>("--assets") { Description = "The folder of sources.", DefaultValueFactory = _ => "assets" };
// All three commands take this same option, so none of them runs without it.
var output = new Option<string>("--out") { Description = "Where to write.", Required = true };
var cache = new Option<string>("--cache")
{
    Description = "Where earlier bakes are kept.",
    DefaultValueFactory = _ => BakeCache.DefaultFolder,
};
var sources = new Argument<string[]>("sources")
{
    Description = "SVG files, or folders of them.",
    Arity = ArgumentArity.OneOrMore,
};
var frames = new Option<bool>("--frames") { Description = "Show each picture's run, idle and attack frames." };

var bake = new Command("bake", "Bakes the sources into a package folder.") { assets, output, cache };
bake.SetAction(line => Bake(line.GetRequiredValue(assets), line.GetRequiredValue(output), new(line.GetRequiredValue(cache))));

var preview = new Command("preview", "Draws pictures at their real size and enlarged, into one PNG file.")
{
    sources,
    output,
    frames,
};
preview.SetAction(line =>
{
    var pictures = line.GetRequiredValue(sources).SelectMany(Picture.Find).ToList();
    var sheet = line.GetValue(frames) ? ArtReview.Frames(pictures) : ArtReview.Preview(pictures);
    sheet.Save(line.GetRequiredValue(output));
});

var sheets = new Command(
    "sheets", "Writes contact sheets of the creatures, their frames, the maps and the icons, and of every clip's sound.")
{
    assets,
    output,
};
sheets.SetAction(line =>
{
    var (folder, to) = (line.GetRequiredValue(assets), line.GetRequiredValue(output));
    ArtReview.WriteAll(Path.Combine(folder, "art"), to);
    SoundReview.WriteAll(Path.Combine(folder, "sound"), to);
});

try
{
    // The library's own handler is off so that exceptions thrown by a command reach the catch
    // below, which looks at the base exception and so also finds a source fault that was wrapped
    // on the way.
    return new RootCommand("Turns Torvessa's asset sources into the package that the game loads.") { bake, preview, sheets }
        .Parse(args)
        .Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (Exception error) when (error.GetBaseException() is SourceException fault)
{
    // In this form the build shows it as an error of that file.
    Console.Error.WriteLine($"{fault.Path} : error : {fault.Message}");
    // The nonzero exit code tells the caller that the command failed.
    return 1;
}

static void Bake(string assets, string output, BakeCache cache)
{
    var clock = Stopwatch.StartNew();
    List<BakeStep> steps =
        [.. ArtSteps.For(Path.Combine(assets, "art"), cache), .. SoundSteps.For(Path.Combine(assets, "sound"))];
    // A step may give several files, which are flattened into one list. ToList completes the work
    // here, before anything is written, so a step that throws leaves the package unwritten and the
    // cache unpruned.
    var files = steps.InParallel(step => step.Run(cache)).SelectMany(baked => baked).ToList();
    var manifest = PackageWriter.Write(output, files);
    cache.Prune();
    Console.WriteLine($"Baked package {manifest.Version}: {files.Count} files in {clock.Elapsed.TotalSeconds:0.0} s.");
}
