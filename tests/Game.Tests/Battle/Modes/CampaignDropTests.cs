using Game.App;
using Game.Economy;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Battle.Modes;

[Collection("Scenes")]
public sealed class CampaignDropTests
{
    [Fact]
    public void AnItemReleasedByAKillIsTakenOnTheFieldAndReachesTheInventoryAtTheEnd()
    {
        using var pve = new PveGame(stage: 1);
        var drops = pve.Mode.itemDrops;
        drops.listDrop.Clear();
        drops.listDrop.Add(new MonsterDropTempData(pve.Mode.TotalEnemyRemaining - 1, new Item(TypeResources.Materials, 0, 2), 0));
        var inventory = GameManager.Current.dataPlayerCreated!.inventoryNew;
        var before = inventory.materials.Where(m => m.idItem == 0).Sum(m => m.Value);

        pve.WinByKills(takeItems: true);

        Assert.Equal(2, pve.Mode.ledger.resourceAccessory[TypeResources.Materials][0]);
        Assert.Equal(before + 2, inventory.materials.Where(m => m.idItem == 0).Sum(m => m.Value));
        // Taken, the guaranteed group is noted for the stage.
        Assert.Contains(0, GameManager.Current.Counter.allTimeCounterData.allGroupDroppedItemMap[1]);
    }
}
