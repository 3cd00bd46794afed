using Game.App;
using Game.Economy;
using Game.Foundation;

namespace Game.Tests.LongPlay;

/// <summary>Reads what the running game says the player owns, in the model's terms.</summary>
internal static class LongPlayWallet
{
    // Refilled by the clock, not bought or claimed: a model of them would restate the refill rules.
    private static readonly HashSet<int> _refilled =
        [(int)TypeResourcesValue.Stamina, (int)TypeResourcesValue.EXP, (int)TypeResourcesValue.SurvivalTicket, (int)TypeResourcesValue.ArenaTicket];

    public static bool IsTracked((TypeResources Type, int Id) key) => key.Type != TypeResources.Resources || !_refilled.Contains(key.Id);

    /// <summary>The game's holdings of every tracked currency and of each thing <paramref name="model"/> counts.</summary>
    public static OwnedModel Read(GameManager game, OwnedModel model)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(model);
        var found = new OwnedModel();
        var keys = Enum.GetValues<TypeResourcesValue>().Where(v => v >= 0).Select(v => (TypeResources.Resources, (int)v)).Concat(model.Held.Keys);
        foreach (var key in keys.Where(IsTracked).Distinct())
        {
            found.Held[key] = game.Wallet.Held(key.Item1, key.Item2);
        }
        var profile = game.dataPlayerCreated!;
        // The list's end is held until the next day's roll-over starts it again: the same row comes next either way.
        found.DailyClaims = LongPlayRules.DailyRows.Count is > 0 and var days ? profile.dayCollectR % days : profile.dayCollectR;
        found.DailyDay = DateOf(profile.timeCollect);
        found.VipDay = DateOf(profile.timeGiftDailyRewardVip);
        return found;
    }

    private static DateTime? DateOf(TimeInGame? time) =>
        time is { Year: > 1 and < 9999 } && time.TryGetDateTime(out var at) ? at.Date : null;
}
