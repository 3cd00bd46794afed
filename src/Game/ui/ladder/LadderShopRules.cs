using Game.App;
using Game.Data;

namespace Game.Ui.Ladder;

/// <summary>What one ladder shop offer shows and allows: the rank lock, what is left this season, ownership and the price.</summary>
public sealed record LadderOfferState(bool Locked, bool Owned, int Remaining, bool CanBuy, string QuantityText, string UnlockText, string PriceText)
{
    public static LadderOfferState Of(GameManager game, ItemShopLadder offer, IReadOnlyList<int> purchases, int index, int currentRank)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(offer);
        ArgumentNullException.ThrowIfNull(purchases);
        var bought = index >= 0 && index < purchases.Count ? purchases[index] : 0;
        var remaining = offer.quantity - bought;
        var locked = currentRank < offer.rankRequired;
        var owned = IsOwned(game, offer.reward);
        var quantity = locked ? ""
            : owned ? Localize.GetLocalizedString("you_already_owned")
            : Localize.GetLocalizedString("quantity") + UtilityGame.Format(" [4AFF44FF]{0}", remaining.ToString(CultureInfo.InvariantCulture));
        var unlock = locked ? UtilityGame.Format(Localize.GetLocalizedString("you_need_rank_to_unlock"), LadderRules.RankName(offer.rankRequired)) : "";
        var price = UtilityGame.ConvertKMT((int)offer.price.value) + UtilityGame.GetSymbolItem(offer.price.id);
        return new LadderOfferState(locked, owned, remaining, !locked && !owned && remaining >= 1, quantity, unlock, price);
    }

    /// <summary>A skin, pet or hero the player has already cannot be bought again; other rewards are never owned.</summary>
    public static bool IsOwned(GameManager game, Economy.Item reward)
    {
        ArgumentNullException.ThrowIfNull(reward);
        return reward.type switch
        {
            TypeResources.Skin => game.Ownership.IsOwnedSkin(reward.id, (int)reward.value),
            TypeResources.PetSupport => game.dataPlayerCreated?.ownedPetSupport.Contains(reward.id) ?? false,
            TypeResources.Hero => game.dataPlayerCreated?.characterUnlocks.Contains(reward.id) ?? false,
            _ => false,
        };
    }

    /// <summary>The notice after a purchase: the amount (from 2, and not for skins or pets) and the reward's name.</summary>
    public static string Received(Economy.Item reward, string shownName)
    {
        ArgumentNullException.ThrowIfNull(reward);
        var amount = reward.value >= 2 && reward.type is not (TypeResources.Skin or TypeResources.PetSupport)
            ? UtilityGame.ConvertKMT((int)reward.value) + " " : "";
        return UtilityGame.NotificationRecieved + " " + amount + shownName;
    }
}
