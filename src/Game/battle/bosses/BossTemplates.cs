using Game.Battle.Enemies;

namespace Game.Battle.Bosses;

/// <summary>
/// The boss templates, at the enemy path of their id ("Enemy/" and the id) so stages and pools find them like
/// any enemy. Each kind is checked when registered: a boss its brain could not play is refused with its id.
/// </summary>
public static class BossTemplates
{
    public static IReadOnlyList<BossKind> Kinds { get; } = [GoblinWarlord.Kind, FrostGiant.Kind, LichKing.Kind, AshDragon.Kind, AbyssLord.Kind, DarkChampion.Kind, FallenSeraph.Kind];

    /// <summary>Whether a boss template takes this enemy id's place.</summary>
    public static bool Provides(int id)
    {
        foreach (var kind in Kinds)
        {
            if (kind.Id == id)
            {
                return true;
            }
        }
        return false;
    }

    public static void Register(ResourceRegistry registry, int enemyLayer, int attackLayer)
    {
        ArgumentNullException.ThrowIfNull(registry);
        foreach (var kind in Kinds)
        {
            Check(kind);
            var path = EnemyTemplates.PathOf(kind.Id);
            registry.TryRegisterPrefab(path, go => BossBody.Build(go, kind, enemyLayer, attackLayer), startActive: false);
        }
    }

    public static void Check(BossKind kind)
    {
        ArgumentNullException.ThrowIfNull(kind);
        EnemyPatternCheck.ThrowIfInvalid(kind.Id, new EnemyRepertoire(EnemyDriver.General, kind.Patterns), kind.Flyer);
        if (kind.Sets is { } sets)
        {
            BossSetCheck.ThrowIfInvalid(kind.Id, sets.Range(), sets.Bite(), kind.Patterns.Count, sets.GatedAtFullHealth);
        }
    }
}
