using Game.Data;
using Game.Save;

namespace Game.Ui.Heroes;

/// <summary>How the hero screens see a hero: created (it has a slot), owned without a slot, or not owned.</summary>
public static class HeroStates
{
    public const int HeroCount = 6;

    public static PurchaseHeroData? Row(int heroId) => ObjectDataManager.Instance?.inAppPurchaseHero?.GetPurchaseHeroData(heroId);

    public static bool IsCreated(DataCreatePlayer profile, int heroId)
    {
        ArgumentNullException.ThrowIfNull(profile);
        return profile.IndexOfHero(heroId) >= 0;
    }

    public static bool IsFree(PurchaseHeroData row)
    {
        ArgumentNullException.ThrowIfNull(row);
        return row.dola == 0f && row.gem == 0;
    }

    /// <summary>Owned, or free to create. A hero without a purchase row is owned only once granted.</summary>
    public static bool IsOwnedOrFree(DataCreatePlayer profile, int heroId)
    {
        ArgumentNullException.ThrowIfNull(profile);
        return profile.characterUnlocks.Contains(heroId) || (Row(heroId) is { } row && IsFree(row));
    }

    /// <summary>Buying is open once the unlock stage has a star on Normal, or when no stage is asked.</summary>
    public static bool IsRowUnlocked(DataCreatePlayer profile, PurchaseHeroData row)
    {
        ArgumentNullException.ThrowIfNull(profile);
        ArgumentNullException.ThrowIfNull(row);
        return row.isUnlock || profile.GetStarStage(TypeLevelMap.Normal, row.idMapUnlock, row.idStageUnlock) > 0;
    }

    /// <summary>Leaving the hero choice needs a hero to go back to: any slot will do.</summary>
    public static bool HasAnyHero(DataCreatePlayer? profile) => profile is { listPlayerCreated.Count: > 0 };

    /// <summary>"Clear stage {map}-{stage}" with both counted from 1, in the player's language.</summary>
    public static string TextUnlock(PurchaseHeroData row)
    {
        ArgumentNullException.ThrowIfNull(row);
        return UtilityGame.Format(Localize.GetLocalizedString("pass_stage_unlock_feature"), row.idMapUnlock + 1, row.idStageUnlock + 1);
    }

    public static int VipPoints(PurchaseHeroData? row) => row?.vipPoint is { } item ? (int)item.value : 0;
}
