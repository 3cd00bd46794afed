using Game.Battle.Combat;

namespace Game.Battle.Ai.Autoplay;

/// <summary>The melee hero's form of the brain.</summary>
public sealed class SlashAttackPlayerAI(PlayerController hero) : PlayerAttackPlayerAI(hero);
