using Game.Server.Rules;
using Game.Server.Storage;

namespace Game.Server.Routes;

/// <summary>
/// A player's raise of a shared event counter, decided inside one write: a few a day at most, never past an item's
/// stock or the player's purchases of it in the window, and, for a counter other players read as sales, only on a
/// spend the server itself saw (<see cref="RaiseNeed"/>), each spend once per kind. The operator's test raises pass
/// every player's rule but the stock.
/// </summary>
internal sealed class EventRaises(EventStock stock, int perDay, IReadOnlyList<string> spendCodes)
{
    public enum Outcome
    {
        Raised,

        /// <summary>Held by a cap (the day's raises, the player's purchases in the window, the stock): an honest game meets these.</summary>
        Held,

        /// <summary>No spend the server saw backs it.</summary>
        Unbacked,
    }

    public async Task<Outcome> RaiseAsync(SqlSession session, EventWindow window, int counterId, int value, string socialId, DateTimeOffset now, bool byOperator)
    {
        var cap = stock.Cap(window.Eid, window.Did, counterId);
        if (byOperator)
        {
            return await IncrementAsync(session, window, counterId, cap, value) ? Outcome.Raised : Outcome.Held;
        }
        if (await EventStore.RaisesAsync(session, window, counterId, socialId, now) >= perDay)
        {
            return Outcome.Held;
        }
        var need = stock.NeedOf(window.Eid, window.Did, counterId);
        if (need.PerWindow > 0 && await EventStore.WindowRaisesAsync(session, window, counterId, socialId) >= need.PerWindow)
        {
            return Outcome.Held;
        }
        string? backing = null;
        if (need.Backing != RaiseBacking.None)
        {
            // An item sold for money that names no product cannot be backed by any purchase.
            if (need.Backing == RaiseBacking.PurchaseOfProduct && need.Products.Count == 0)
            {
                return Outcome.Unbacked;
            }
            backing = await EventStore.FindBackingAsync(session, window, socialId, need.Products, need.Backing == RaiseBacking.AnySpend ? spendCodes : []);
            if (backing is null)
            {
                return Outcome.Unbacked;
            }
        }
        // Checked before anything is written: a raise held here leaves the spend for the next.
        if (!await IncrementAsync(session, window, counterId, cap, value))
        {
            return Outcome.Held;
        }
        await EventStore.CountRaiseAsync(session, window, counterId, socialId, now);
        if (backing is not null)
        {
            await EventStore.UseBackingAsync(session, window.Eid, backing, now);
        }
        return Outcome.Raised;
    }

    // A stock counter never passes the item's quantity: the sale past it is refused, not counted.
    private static async Task<bool> IncrementAsync(SqlSession session, EventWindow window, int counterId, int? cap, int value)
    {
        if (cap is { } most)
        {
            return await EventStore.IncrementBelowAsync(session, window, counterId, most, value);
        }
        await EventStore.IncrementAsync(session, window, counterId, value);
        return true;
    }
}
