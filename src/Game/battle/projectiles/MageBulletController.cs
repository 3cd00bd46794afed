namespace Game.Battle.Projectiles;

/// <summary>The magic bullet of the mage, its fire spirit and the Gazer: a curved bullet with a glowing orb for a look.</summary>
public sealed class MageBulletController : CurvedBulletController
{
}
