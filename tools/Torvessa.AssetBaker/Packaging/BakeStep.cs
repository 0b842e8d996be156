namespace Torvessa.AssetBaker.Packaging;

/// <summary>A file on its way into the package.</summary>
internal sealed record BakedFile(string Name, byte[] Content);

/// <summary>Work that makes some of the package's files, and is done again only when its inputs have changed.</summary>
/// <param name="Inputs">Everything that the files depend on, such as the names and texts of their sources.</param>
internal sealed record BakeStep(IEnumerable<string> Inputs, Func<IEnumerable<BakedFile>> Bake)
{
    public BakedFile[] Run(BakeCache cache) => cache.GetOrMake(
        Inputs.Prepend(nameof(BakeStep)),
        Bake,
        (writer, file) =>
        {
            writer.Write(file.Name);
            writer.Write(file.Content.Length);
            writer.Write(file.Content);
        },
        reader => new BakedFile(reader.ReadString(), reader.ReadBytes(reader.ReadInt32())));
}
