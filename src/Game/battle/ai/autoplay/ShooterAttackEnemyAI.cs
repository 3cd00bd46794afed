using Game.Battle.Combat;

namespace Game.Battle.Ai.Autoplay;

/// <summary>The ranged hero's form of the brain.</summary>
public sealed class ShooterAttackEnemyAI(PlayerController hero) : PlayerAttackEnemyAI(hero);
