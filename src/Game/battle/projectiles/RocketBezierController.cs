namespace Game.Battle.Projectiles;

/// <summary>The gunner's mini rocket: a curved bullet with the rocket's look.</summary>
public sealed class RocketBezierController : CurvedBulletController
{
}
