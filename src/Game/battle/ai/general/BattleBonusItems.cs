using Game.Battle.Modes;

namespace Game.Battle.Ai;

/// <summary>
/// The bonus pickups of the running battle, one list per kind in the order the kinds first dropped. A kind's
/// list stays once made, so "a bonus has dropped" holds even after every one was taken.
/// </summary>
public sealed class BattleBonusItems
{
    private readonly List<(TypeBonusInMap Kind, List<Transform> Items)> _kinds = [];

    /// <summary>The running battle's table; none outside a game.</summary>
    public static BattleBonusItems? Current => Engine.Hosting.GameHost.Current is null ? null : Modes.Battle.OfRunningScene().BonusItems;

    public int Count => _kinds.Count;

    /// <summary>1 speed, 2 attack, 3 defence, any other id health.</summary>
    public static TypeBonusInMap GetTypeBonusById(int id) => id switch
    {
        1 => TypeBonusInMap.Speed,
        2 => TypeBonusInMap.Atk,
        3 => TypeBonusInMap.Def,
        _ => TypeBonusInMap.HP,
    };

    public void Drop(TypeBonusInMap kind, Transform item)
    {
        ArgumentNullException.ThrowIfNull(item);
        Items(kind, create: true)!.Add(item);
    }

    public void Take(TypeBonusInMap kind, Transform item) => Items(kind, create: false)?.Remove(item);

    /// <summary>True when the kind has a bonus lying on the field.</summary>
    public bool HasItemOf(TypeBonusInMap kind) => Items(kind, create: false) is { Count: > 0 };

    /// <summary>The first object of the last non-empty list, or none.</summary>
    public static System.Numerics.Vector3? LastDropped()
    {
        if (Current is not { } table)
        {
            return null;
        }
        for (var i = table._kinds.Count - 1; i >= 0; i--)
        {
            var items = table._kinds[i].Items;
            items.RemoveAll(static t => EngineObject.IsEmpty(t.GameObject));
            if (items.Count > 0)
            {
                return items[0].Position;
            }
        }
        return null;
    }

    private List<Transform>? Items(TypeBonusInMap kind, bool create)
    {
        foreach (var (k, items) in _kinds)
        {
            if (k == kind)
            {
                return items;
            }
        }
        if (!create)
        {
            return null;
        }
        var list = new List<Transform>();
        _kinds.Add((kind, list));
        return list;
    }
}
