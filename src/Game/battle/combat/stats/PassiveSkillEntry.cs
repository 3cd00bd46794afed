using Game.Battle.Heroes;
using Game.Data;

namespace Game.Battle.Combat.Stats;

/// <summary>One passive skill of the hero in battle as the stat load reads it: its kind and its level row.</summary>
public readonly record struct PassiveSkillEntry(SkillTypeName typeName, DataSkillLevel dataLevel);
