namespace Torvessa.Engine.Assets;

/// <summary>Where a package's files are published.</summary>
public interface IRemoteServices
{
    string GetRemoteMainURL(string fileName);

    string GetRemoteFallbackURL(string fileName);
}
