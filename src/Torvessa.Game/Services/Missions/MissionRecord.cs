namespace Torvessa.Game.Services;

/// <summary>The saved result of one mission.</summary>
public sealed class MissionRecord
{
    public const int ChestCount = 3;

    /// <summary>Which chests have been claimed.</summary>
    public bool[] isGetReward = new bool[ChestCount];

    /// <summary>The best share of the wall's life left after a victory.</summary>
    public float successPercent;

    public int missionId;
    public float passTime;

    public MissionRecord()
    {
    }

    public MissionRecord(int missionId) => this.missionId = missionId;

    /// <summary>Saves the chosen mission's record, which this must be.</summary>
    public void Save() => MissionManager.Instance.SaveRecord();
}
