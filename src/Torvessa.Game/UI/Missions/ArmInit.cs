namespace Torvessa.Game.UI;

/// <summary>The unlocked weapons, of which the player picks those that fight from a battle's first second.</summary>
public sealed class ArmInit : TheUIBase
{
    // Icons shrink to stay in one row until they are small enough for two.
    private const float FullSizeIconsInRow = 4.3f;
    private const float SmallIconScale = 0.64f;

    private static readonly Color ChosenColor = new(0, 1, 0);

    private int mbIdx = -1;

    public required Label initText { get; init; }

    /// <summary>Shown while no weapon is unlocked.</summary>
    public required SceneObject EmptyHint { get; init; }

    private static MissionBase mb => MissionManager.Instance.mb;
    private static int Limit => mb.SkillCount - 1;
    private static List<int> Chosen => PlayerDataConfig.selectIntArmIds;

    /// <summary>Chooses a weapon or puts it back. At the limit, the oldest choice makes room.</summary>
    public void SelIdx(int idx)
    {
        if (!Chosen.Remove(idx))
        {
            Chosen.Add(idx);
            KeepToLimit();
        }

        PlayerDataConfig.SaveConfig();
        GenerateUI();
    }

    protected override void OnStart()
    {
        GenerateUI();
        FollowRecord(OnDataChanged);
    }

    protected override void OnUpdate()
    {
        if (mbIdx == mb.level) return;
        mbIdx = mb.level;
        if (KeepToLimit()) PlayerDataConfig.SaveConfig();
        GenerateUI();
    }

    private static bool KeepToLimit()
    {
        if (Chosen.Count <= Limit) return false;
        Chosen.RemoveAt(0);
        return true;
    }

    private void OnDataChanged(string fieldName)
    {
        if (fieldName == nameof(PlayerDataConfig.itemChange)) GenerateUI();
    }

    private void GenerateUI()
    {
        var unlocked = PlayerDataConfig.initArms;
        var scale = Math.Clamp(FullSizeIconsInRow / unlocked.Count, SmallIconScale, 1);
        initText.Text = $"*可携带{Limit}个初始技能";
        EmptyHint.SetActive(unlocked.Count == 0);
        SceneObject.Get<GridLayout>().CellSize = new(FightPageLayout.WeaponIconSize * scale);

        SceneObject.ClearChildren();
        foreach (var id in unlocked)
        {
            var armType = ArmUtil.IdToArmType(id);
            var icon = CommonUtil.Instantiate("ArmInitSingle", SceneObject).Named(armType).Scaled(scale);
            icon.Get<Image>().Color = Chosen.Contains(id) ? ChosenColor : Color.White;
            icon.Child("Chosen").SetActive(Chosen.Contains(id));
            ItemUtil.SetSprite(icon.Child("icon"), SkillUtil.ArmTypeToResName(armType));
            icon.Get<Button>().SetListener(() => SelIdx(id));
        }
    }
}
