using Game.Battle.Bosses;
using Game.Battle.Bosses.Horse;
using Game.Battle.Bosses.Tentacle;

namespace Game.Battle.Enemies;

/// <summary>
/// The figures the template at an enemy id's path draws in battle as it enters, for screens that show an enemy
/// outside it. A boss template takes its id's place as it does in battle; a boss built of several skeletons gives
/// them all, placed as its template places them.
/// </summary>
public static class EnemyLooks
{
    /// <summary>The figures, the body first; null when no template is known for the id.</summary>
    public static IReadOnlyList<EnemyLook>? Of(int id)
    {
        if (id == TentacleBossTemplate.Id)
        {
            return TentacleBossTemplate.Figures;
        }
        // The rider waits hidden in the saddle: the horse's own skeleton carries it until the horse falls.
        if (id == HorseBossTemplate.Id)
        {
            return [Single(HorseBossTemplate.Kind)];
        }
        foreach (var boss in BossTemplates.Kinds)
        {
            if (boss.Id == id)
            {
                return [Single(boss)];
            }
        }
        return EnemyKinds.Find(id) is { } kind ? [new EnemyLook(kind.Skeleton, kind.Skin == "default" ? null : kind.Skin, "idle")] : null;
    }

    private static EnemyLook Single(BossKind boss) => new(boss.Skeleton, boss.Skin.Length > 0 ? boss.Skin : null, boss.Flyer ? "fly" : "idle");
}
