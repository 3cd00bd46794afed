using System.Globalization;
using Engine.Diagnostics;
using Game.App;
using Game.Foundation;
using Game.Save;
using Game.Services.Analytics;

namespace Game.Ui.Heroes;

/// <summary>
/// Making a new hero slot, the one road of every hero screen: the trimmed name must be valid and the hero owned
/// or free; a free hero becomes owned, and the account's birth is set once, by the server's clock.
/// </summary>
public static class HeroCreation
{
    /// <summary>The new slot, or null (logged) when the name or the hero is refused; nothing is changed then.</summary>
    public static DataCreatePlayerInfo? Create(int heroId, string? name)
    {
        var trimmed = name?.Trim() ?? "";
        if (!UtilityGame.IsNameValid(trimmed))
        {
            return null;
        }
        var manager = GameManager.Current;
        var profile = manager.dataPlayerCreated ?? throw new InvalidOperationException("No profile is loaded.");
        if (!HeroStates.IsOwnedOrFree(profile, heroId))
        {
            Log.Warning("ui", $"Hero {heroId} is not owned and cannot be created.");
            return null;
        }
        var slot = manager.Slots.CreateHero(heroId, trimmed);
        if (!profile.characterUnlocks.Contains(heroId))
        {
            manager.Wallet.AddResource(TypeResources.Hero, heroId, 1, "create_hero", heroId.ToString(CultureInfo.InvariantCulture));
        }
        // A second hero does not move the account's birth.
        var counters = manager.Counter.allTimeCounterData;
        counters.createTime ??= new TimeInGame(UtilityGame.CurrentTimeServerNowTimeZoneZero);
        manager.Counter.SaveAllTimeCounterData();
        BaseTracking.Instance?.firebase?.ButtonClick("Character", "Create", heroId);
        manager.dataAccount?.userTrackingData.SetHero(heroId, 1);
        return slot;
    }
}
