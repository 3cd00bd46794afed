using Game.Campaign;

namespace Game.Battle.Modes.Raid;

/// <summary>The raid stages of the registry by mode and stage; a pair outside the lists has none.</summary>
public static class RaidStages
{
    public static IReadOnlyList<RaidLevel> Of(int mode)
    {
        var maps = MapLevelManager.Instance?.listRaidMap;
        return maps is not null && mode >= 0 && mode < maps.Count ? maps[mode].listMapState : [];
    }

    public static RaidLevel? Find(int mode, int stage)
    {
        var stages = Of(mode);
        return stage >= 0 && stage < stages.Count ? stages[stage] : null;
    }
}
