using Game.Battle.Bosses;

namespace Game.Battle.Enemies;

/// <summary>
/// The figure the template at an enemy id's path draws in battle, for screens that show an enemy outside it. A
/// boss template takes its id's place as it does in battle; the bosses built of several figures have no single look.
/// </summary>
public static class EnemyLooks
{
    public static EnemyLook? Of(int id)
    {
        foreach (var boss in BossTemplates.Kinds)
        {
            if (boss.Id == id)
            {
                return new EnemyLook(boss.Skeleton, boss.Skin.Length > 0 ? boss.Skin : null, boss.Flyer ? "fly" : "idle");
            }
        }
        return EnemyKinds.Find(id) is { } kind ? new EnemyLook(kind.Skeleton, kind.Skin == "default" ? null : kind.Skin, "idle") : null;
    }
}
