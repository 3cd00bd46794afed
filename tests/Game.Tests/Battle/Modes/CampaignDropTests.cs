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

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    public void TheEquippedSupportPetComesAlongAndFetchesWhatNobodyTouches(int petId, bool fetched)
    {
        using var pve = new PveGame(petSupport: petId);
        Assert.Equal(fetched, pve.Mode.petSupport is not null);
        var hero = pve.Mode.mController!;
        var at = hero.Transform.Position + new System.Numerics.Vector3(-4f, 1f, 0f);
        var item = pve.Mode.CreateAccessory(new Item(TypeResources.Materials, 1, 1), at)!;
        pve.Mode.DropGold(6, new System.Numerics.Vector2(1f, 1f), at);
        var thrown = pve.Mode.listCoinInGame.Sum(c => c.value);
        pve.RunSeconds(6f);
        Assert.Equal(fetched, !item.GameObject.ActiveSelf);
        Assert.Equal(fetched ? thrown : 0, pve.Mode.goldCollected);
        Assert.Equal(fetched, pve.Mode.ledger.resourceAccessory.ContainsKey(TypeResources.Materials));
    }
}
