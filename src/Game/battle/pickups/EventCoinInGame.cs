using Game.Battle.Modes;
using Game.Battle.Pets;
using Game.Economy;

namespace Game.Battle.Pickups;

/// <summary>
/// A coin of the running limited event: thrown and taken like a gold coin, it counts in the battle's event
/// coins instead. Whatever part of the hero touches it, it pays.
/// </summary>
public sealed class EventCoinInGame : CoinInGame
{
    public new const string TemplatePath = "Item/EventCoinInGame";

    public override void ThrowCoin(int coinValue, PetSupportController? pet)
    {
        // The throw as a velocity: the force's size over the body's unit mass for one physics step.
        var velocity = new Vector2(RandNumber.Random(-100, 100), RandNumber.Random(400, 500)) * 0.02f;
        Throw(coinValue, velocity, pet);
    }

    protected override void Pay()
    {
        var mode = ManagerModeBase.Instance;
        mode?.listCoinInGame.Remove(this);
        mode?.AddValueResourcesCommon(TypeResourcesValue.EventCoin, value);
    }
}
