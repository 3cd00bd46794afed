using Game.Battle.Skills;

namespace Game.Battle.Heroes.Hammer;

/// <summary>The rhino settings of one game, read from "Player/" on first use.</summary>
public sealed class RhinoSettings
{
    private StatsRhino? _stats;

    public StatsRhino Stats => _stats ??= SkillStatAssets.Read<StatsRhino>(StatsRhino.Asset);
}
