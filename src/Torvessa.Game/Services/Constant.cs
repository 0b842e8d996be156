namespace Torvessa.Game.Services;

/// <summary>Numbers and names that several features agree on.</summary>
public static class Constant
{
    public const int MissionMaxId = 9999;
    public const int maxSkillId = 232;

    /// <summary>The weapon families besides the hero gun.</summary>
    public const int MaxArms = 13;

    // A mission's chest i gives each base number times (i + rewardAdditon).
    public const int diamondRewardBaseNum = 50;
    public const int goldRewardBaseNum = 500;
    public const int washWaterRewardBaseNum = 1;
    public const int rewardAdditon = 2;

    /// <summary>Enemies within this height above the wall take the position addition.</summary>
    public const float additonPos = 3;

    /// <summary>Up to this many living enemies take the live-count addition.</summary>
    public const int additonLiveCount = 30;

    // Preference keys.
    public const string CONFIG_SPEED = "GameSpeedConfig";
    public const string CONFIG_AUTO = "GameAuto";
    public const string DamageTextCount = "DamageTextCount";
    public const string HellMode = "HellMode";
    public const string TextProb = "TextProb";
    public const string MaxFrameRate = "MaxFrameRate";

    // The play field's corners, as shares of the view.
    public static readonly Vector2 leftBottomViewBoundary = new(0, 0.2f);
    public static readonly Vector2 rightTopViewBoundary = new(1, 1);

    public static readonly LevelCurve upgradeMoneyNeed = new(500, 100);
    public static readonly LevelCurve upgradeChipNeed = new(20, 5);
    public static readonly LevelCurve upLevelExpNeed = new(50, 50);

    public static string ConfigsPath => Path.Combine(Runtime.Current.DataFolder, "Configs");
}
