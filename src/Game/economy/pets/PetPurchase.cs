using Game.App;
using Game.Data;

namespace Game.Economy.Pets;

/// <summary>
/// A support pet bought for its game-currency cost, the same from either pet shop: the cost and the pet in one
/// wallet step, saved, then the shops told. Refused whole, with the reason logged, for an owned pet or a cost that
/// is none, not a currency or not held.
/// </summary>
public sealed class PetPurchase
{
    public const string Channel = "pets";

    private readonly GameManager _game;

    public PetPurchase(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
    }

    public WalletResult Buy(PetSupportData pet, string source, Component? sender)
    {
        ArgumentNullException.ThrowIfNull(pet);
        var id = pet.id.ToString(CultureInfo.InvariantCulture);
        if (_game.dataPlayerCreated?.ownedPetSupport.Contains(pet.id) == true)
        {
            return Refuse(id, "the pet is owned already");
        }
        if (pet.cost is not { type: TypeResources.Resources, value: > 0 } cost)
        {
            return Refuse(id, "the pet has no currency cost");
        }
        var paid = _game.Wallet.Exchange([new WalletSpend(cost.type, cost.id, cost.value)], [new Item(TypeResources.PetSupport, pet.id, 1)], source, id);
        if (!paid.Success)
        {
            return Refuse(id, paid.Error);
        }
        _game.Bus.PostEvent(EventID.BuyPetSupportSuccess, sender, pet.id);
        return paid;
    }

    private static WalletResult Refuse(string pet, string why)
    {
        Log.Warning(Channel, $"Pet {pet} not bought: {why}.");
        return WalletResult.Fail(why);
    }
}
