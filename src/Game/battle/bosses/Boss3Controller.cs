using Game.Battle.Combat;

namespace Game.Battle.Bosses;

/// <summary>The third boss's combatant: an enemy through and through, hurt drops included; its own class names it apart.</summary>
public class Boss3Controller : EnemyController
{
}
