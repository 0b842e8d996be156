/*
 * Fills the handbook's grid on start with one InfoSingle entry for each full id, in the order
 * EnemyUtil gives them.
 */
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
        foreach (var id in EnemyUtil.FullIds)
        {
            // Init derives the name, picture and colour from the id, so the id is set first.
            CommonUtil.Instantiate("InfoSingle", TujianList).Add(new InfoSingle { id = id }).Init();
        }
    }
}
