using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Tests.Economy;
using Xunit;

namespace Game.Tests.Battle.Modes;

[Collection("Scenes")]
public sealed class EndGrantTests
{
    // A won stage pays the ledger's items, gold and Soul with the stage's bonus in one wallet step. When the material
    // bag filled up during the battle the picked-up material cannot be given, but the gold and Soul still are.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWinPaysTheLedgerAndAFullBagNeverCostsTheGold(bool bagFull)
    {
        using var pve = new PveGame();
        var wallet = GameManager.Current.Wallet;
        var (gold, soul) = (wallet.GetResourceGold(), wallet.GetResourceSoul());
        pve.Mode.AddAccessory(TypeResources.Materials, 7, 2);
        pve.Mode.AddValueResourcesCommon(TypeResourcesValue.Soul, 3);
        if (bagFull)
        {
            Bags.Fill(GameManager.Current.dataPlayerCreated!, TypeResources.Materials);
        }

        pve.WinByKills(untilDecided: true);

        Assert.Equal(gold + pve.Mode.goldCollected + pve.Mode.bonusGold, wallet.GetResourceGold());
        Assert.Equal(soul + 3 + pve.Mode.bonusSoul, wallet.GetResourceSoul());
        Assert.Equal(bagFull ? 0 : 2, wallet.GetCountItemByIdItem(TypeResources.Materials, 7));
    }

    // The worn support pet adds its share of the Soul picked up to the end grant, once.
    [Theory]
    [InlineData(0, 50, 0)]
    [InlineData(4, 50, 4)]
    [InlineData(4, 7, 0)]
    public void TheWornSupportPetAddsItsShareOfThePickedUpSoulOnce(int pet, int picked, int extra)
    {
        using var pve = new PveGame(before: manager =>
        {
            manager.Slots.CreateHero(0, "Hero");
            manager.Slots.SelectPlayerStartGame(0);
            manager.currentDataPlayer!.activePetSupportId = pet;
        });
        var wallet = GameManager.Current.Wallet;
        var soul = wallet.GetResourceSoul();
        pve.Mode.AddValueResourcesCommon(TypeResourcesValue.Soul, picked);

        pve.WinByKills(untilDecided: true);

        Assert.Equal(soul + picked + extra + pve.Mode.bonusSoul, wallet.GetResourceSoul());
        pve.Mode.battle.Drops.CheckResourceChangeByPet();
        Assert.Equal(picked + extra, pve.Mode.GetValueResourcesCommon(TypeResourcesValue.Soul));
    }
}
