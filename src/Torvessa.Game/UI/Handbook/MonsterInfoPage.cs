namespace Torvessa.Game.UI;

/// <summary>The handbook: every monster, then every boss.</summary>
public sealed class MonsterInfoPage : TheUIBase
{
    private Widget TujianList = null!;

    protected override void OnStart()
    {
        AutoInjectFields();
        GenerateInfoSingle();
    }

    private void GenerateInfoSingle()
    {
        for (var id = 1; id <= EnemyUtil.MonsterMaxId + EnemyUtil.BossMaxId; id++)
        {
            CommonUtil.Instantiate("InfoSingle", TujianList).Add(new InfoSingle { id = id }).Init();
        }
    }
}
