namespace Torvessa.Game.Services;

/// <summary>Makes a mission from its id and logs what it holds.</summary>
public static class MissionFactory
{
    public static MissionBase Create(int missionId)
    {
        var mission = new MissionBase(missionId);
        Log.Info($"{mission.LevelToName()} a1: {mission.a1} d: {mission.d} waveCount: {mission.waveCount} s: {mission.maxCount}"
            + $" skillCount :{mission.SkillCount} enemytypes: {string.Join(", ", mission.enemyTypes)}");
        return mission;
    }
}
