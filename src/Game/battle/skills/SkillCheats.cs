namespace Game.Battle.Skills;

/// <summary>The test build's skill switches, kept per run.</summary>
public sealed class SkillCheats
{
    /// <summary>With the test flag on, skills ignore their cooldown.</summary>
    public bool isNoCoolDownSkill;
}
