namespace Torvessa.Game.Services;

/// <summary>Deletes, when the player asks, the downloaded files that the package no longer lists.</summary>
public sealed class AssetCacheManager : ManagerBase<AssetCacheManager>
{
    public void ClearNoUse() => Run(Clear());

    private static IEnumerable<Wait> Clear()
    {
        var clearing = AssetStore.DefaultPackage.ClearUnusedFiles();
        yield return Wait.For(clearing);
        UIManager.Instance.OnMessage("清理" + (clearing.Failure is { } error ? "失败" + error : "成功"));
    }
}
