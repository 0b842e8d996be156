namespace Torvessa.Game.UI;

/// <summary>One enemy of the handbook; a click tells of its traits.</summary>
public sealed class InfoSingle : TheUIBase
{
    private Label NameText = null!;
    private Widget Pic = null!;

    /// <summary>The full id: monsters first, then bosses.</summary>
    public required int id { get; init; }

    private int EnemyTypeId => EnemyUtil.fullIdToTypeId(id);
    private EnemyType enemyType => EnemyUtil.IdToEnemyType(id);
    private string enemyTypeString => EnemyUtil.IdToEnemyTypeString(id);

    public override void Init()
    {
        AutoInjectFields();
        NameText.Text = EnemyUtil.EnemyTypeToName(enemyTypeString);
        ItemUtil.SetSprite(Pic, $"{enemyType}_{EnemyTypeId}");
        ItemUtil.SetSprite(SceneObject, enemyType == EnemyType.Boss ? "red" : "blue");
    }

    public void ShowDes() => UIManager.Instance.OnCommonUI(enemyTypeString, EnemyUtil.EnemyTypeToDes(enemyTypeString));
}
