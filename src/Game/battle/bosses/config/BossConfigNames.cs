namespace Game.Battle.Bosses;

/// <summary>The asset names of the bosses' tuning tables, shared by the build and the game.</summary>
public static class BossConfigNames
{
    public const string ImmortalBoss5 = "ImmortalBoss5Config";
    public const string Boss4Skill = "Boss4SkillConfig";
    public const string Boss4Drop = "Boss4DropConfig";
}
