using Game.Battle.Combat;

namespace Game.App;

/// <summary>A skill's level in the menus, 0 to <see cref="UtilityGame.MAX_SKILL_LEVEL"/>.</summary>
public sealed class SkillLevel : LevelBase
{
    public SkillLevel()
    {
        LevelMin = 0;
        LevelMax = UtilityGame.MAX_SKILL_LEVEL;
    }
}
