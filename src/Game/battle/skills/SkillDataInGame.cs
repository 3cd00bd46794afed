using Game.Battle.Heroes;
using Game.Data;

namespace Game.Battle.Skills;

/// <summary>One of the hero's skills in this battle: its tree place, level row, record and last use.</summary>
public sealed class SkillDataInGame
{
    public int SkillIndex;
    public int SkillId;
    public int PlayerListSkillIndex;
    public int Level;
    public SkillTypeName TypeName;
    public DataSkillLevel DataLevel = new();
    public SkillActive? SkillBase;

    /// <summary>Game time in seconds of the last use.</summary>
    public float UsedTime;
    public bool IsHitBySkill;
    public bool IsMissBySkill;
    public bool IsEndSkill;

    public SkillDataInGame()
    {
    }

    /// <summary>A skill as the runner first builds it: level 0, no record and never used until the runner fills them.</summary>
    public SkillDataInGame(int skillIndex, int skillId, int playerListSkillIndex, SkillTypeName typeName, DataSkillLevel dataLevel)
    {
        ArgumentNullException.ThrowIfNull(dataLevel);
        SkillIndex = skillIndex;
        SkillId = skillId;
        PlayerListSkillIndex = playerListSkillIndex;
        TypeName = typeName;
        DataLevel = dataLevel;
    }

    public bool CanUseInAir => SkillBase?.IsAttackInAir ?? false;

    public float timeCoolDown => DataLevel.timeCoolDown;

    /// <summary>Ready again once its cooldown has passed since the last use.</summary>
    public bool IsCanUseSkill(float now) => UsedTime + timeCoolDown < now;

    /// <summary>The bots' test: a skill never used (time 0 or less) also counts as ready.</summary>
    public bool IsReady(float now) => UsedTime <= 0f || IsCanUseSkill(now);

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "[{0} {1} {2}]", SkillIndex, SkillId, TypeName);
}
