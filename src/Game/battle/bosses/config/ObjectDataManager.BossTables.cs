/*
 * Pairs each boss config type with its asset name from BossConfigNames under the shared data
 * folder; a result may be null, so callers must handle that.
 */
using Game.Battle.Bosses;

namespace Game.Data;

// The bosses' tuning tables.
public sealed partial class ObjectDataManager
{
    public ImmortalBoss5Config? immortalBoss5Config => Load<ImmortalBoss5Config>(ResourcesFolderPath.FORDER_DATA, BossConfigNames.ImmortalBoss5);
    public Boss4SkillConfig? boss4SkillConfig => Load<Boss4SkillConfig>(ResourcesFolderPath.FORDER_DATA, BossConfigNames.Boss4Skill);
    public Boss4DropConfig? boss4DropConfig => Load<Boss4DropConfig>(ResourcesFolderPath.FORDER_DATA, BossConfigNames.Boss4Drop);
}
