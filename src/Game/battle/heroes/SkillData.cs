namespace Game.Battle.Heroes;

/// <summary>One node of a hero's skill tree.</summary>
public sealed class SkillData
{
    public string name = "";
    public SkillTypeName typeName;

    /// <summary>Position in the hero's skill list (0 to 19).</summary>
    public int skillIndex;

    public int skillId;

    /// <summary>The node's kind: 1 active, 2 passive.</summary>
    public int type;

    /// <summary>Indexes of the skills below this one (its lines).</summary>
    public int[] connectSkillIndex = [];

    /// <summary>Indexes of the skills above this one.</summary>
    public int[] preConnectSkillIndex = [];
}
