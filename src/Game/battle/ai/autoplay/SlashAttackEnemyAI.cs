using Game.Battle.Combat;

namespace Game.Battle.Ai.Autoplay;

/// <summary>The melee hero's form of the brain.</summary>
public sealed class SlashAttackEnemyAI(PlayerController hero) : PlayerAttackEnemyAI(hero);
