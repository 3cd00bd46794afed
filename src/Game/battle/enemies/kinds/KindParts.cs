using Game.Battle.Combat;

namespace Game.Battle.Enemies;

/// <summary>
/// When a kind's part (a bomb, a bursting tree) answers a swing. The skeletons have one attack event for
/// every swing, so a part fires only when the hero stands beyond the kind's melee reach: up close the blow
/// itself lands, and a part on top of it would hit twice.
/// </summary>
public static class KindParts
{
    public static bool FromAfar(EnemyController? kind, float fromX, float heroX) =>
        kind is null || MathF.Abs(heroX - fromX) > kind.initRangeAttack;

    public static bool FromAfar(EnemyController? kind, float fromX, PlayerController? hero) =>
        hero is null || FromAfar(kind, fromX, (hero.transformPosAnim ?? hero.Transform).Position.X);
}
