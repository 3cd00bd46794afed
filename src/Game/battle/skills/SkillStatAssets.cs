using Game.Data;

namespace Game.Battle.Skills;

/// <summary>The skill stat records shipped under "Player/"; a record the build did not ship reads as its defaults.</summary>
public static class SkillStatAssets
{
    public static T Read<T>(string name) where T : class, new() =>
        ObjectDataManager.Instance?.Load<T>(ResourcesFolderPath.FORDER_PLAYER, name) ?? new T();
}
