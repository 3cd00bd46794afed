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
}
