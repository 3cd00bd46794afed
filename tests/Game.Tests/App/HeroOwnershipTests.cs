/*
 * Checks who owns and wears skins, pets, accessories and mixed looks, and that changes survive a
 * restart. Each test fills a profile through the fixture and calls the manager's Ownership. Where
 * saving matters, it runs one frame, disposes of the game and loads the records again from the
 * same folder.
 */
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Save;
using TestSupport;
using Xunit;

namespace Game.Tests.App;

[Collection(SceneCollection.Name)]
public sealed class HeroOwnershipTests
{
    /// <summary>
    /// Counts how often the event is posted while the action runs. The listener is removed on
    /// return, so one count does not leak into the next.
    /// </summary>
    private static int Posts(EventID id, Action act)
    {
        var count = 0;
        using var listening = EventDispatcher.Instance.RegisterListener(id, (_, _) => count++);
        act();
        return count;
    }

    [Fact]
    public void ASkinOrPetGrantedTwiceIsKeptOnceAndAnnouncedOnce()
    {
        using var game = HeadlessGame.StartScene("Play", _ => { });
        var ownership = new PlayerRecordsFixture(game.Host, new DataCreatePlayer(), new DataAccount(), new DataPlayer()).Manager.Ownership;

        // The second grant of the same skin changes nothing and so posts nothing; a listener may
        // take one event as one new item.
        Assert.Equal(1, Posts(EventID.OwnSkin, () => { ownership.SetSkinOwned(2, 7); ownership.SetSkinOwned(2, 7); }));
        Assert.Equal(1, Posts(EventID.OwnPetSupport, () => { ownership.SetPetSupportOwned(3); ownership.SetPetSupportOwned(3); }));

        Assert.True(ownership.IsOwnedSkin(2, 7));
        // The same skin number under another hero is a different skin, so ownership goes by the
        // pair.
        Assert.False(ownership.IsOwnedSkin(1, 7));
        Assert.Equal([3], GameManager.Current.dataPlayerCreated!.ownedPetSupport);
    }

    [Fact]
    public void APetTakenFromAnotherHeroStaysWithTheNewOneAfterARestart()
    {
        using var folder = TempFolder.Create();
        using (var game = HeadlessGame.StartScene("Play", _ => { }, userData: folder))
        {
            var records = new PlayerRecordsFixture(game.Host, new DataCreatePlayer(), new DataAccount(), new DataPlayer());
            var bo = new DataPlayer { activePetSupportId = 4 };
            records.Manager.dataPlayerCreated!.listPlayerCreated.Add(new DataCreatePlayerInfo(8, 1, "Bo") { dataPlayer = bo });
            // Bo's record is put on disk with the pet still active. Otherwise the 0 read after the
            // restart could come from a record that was never saved.
            records.Manager.Records.SavePlayer(8, bo);

            // The selected hero takes pet 4. Two records change here, Bo's losing it and the
            // selected hero's gaining it, and both have to be saved.
            records.Manager.Ownership.SetEquipPetSupport(4);
            game.RunFrames(1);
        }
        using var again = HeadlessGame.Start(userData: folder);
        Assert.Equal(0, UtilityGame.LoadDataPlayer(8).activePetSupportId);
        Assert.Equal(4, UtilityGame.LoadDataPlayer(PlayerRecordsFixture.SlotId).activePetSupportId);
    }

    [Fact]
    public void AnAccessoryNoLongerInTheInventoryCountsAsNotEquipped()
    {
        using var game = HeadlessGame.Start();
        var profile = new DataCreatePlayer();
        profile.inventoryNew.accessories.Add(new ItemDistinc(TypeResources.Accessory, 12, 40, 6));
        var manager = new PlayerRecordsFixture(game.Host, profile, new DataAccount(), new DataPlayer()).Manager;
        // The slot lists two inventory ids, but just 40 is in the inventory; 41 stands for an
        // accessory that is gone.
        manager.dataPlayerCreated!.listPlayerCreated[0].idAccessory = [41, 40];

        Assert.Equal([40], manager.Ownership.GetAccessoryEquipped().Select(a => a.idOnInventory));
        // The check takes the item's id, 12, while the slot stores the inventory id, 40.
        Assert.True(manager.Ownership.CheckEquippedAccessory(12));
        // The slot still names 40 after this. Equipped therefore means named by the slot and
        // present in the inventory.
        profile.inventoryNew.accessories.Clear();
        Assert.False(manager.Ownership.CheckEquippedAccessory(12));
    }

    [Fact]
    public void ResettingTheMixedLooksIsKeptAfterARestart()
    {
        using var folder = TempFolder.Create();
        using (var game = HeadlessGame.StartScene("Play", _ => { }, userData: folder))
        {
            // The look is kept in two records, the hero's weapon and armor ids and the slot's mix
            // fields. All four start at values other than -1, so each one has to be reset.
            var manager = new PlayerRecordsFixture(game.Host, new DataCreatePlayer(), new DataAccount(), new DataPlayer { weaponId = 3, armorId = 4 }).Manager;
            var slot = manager.Slots.GetCurrDataPlayerCreated()!;
            (slot._lvWeaponMix, slot._lvArmorMix) = (3, 4);

            manager.Ownership.ResetMixWeapon();
            game.RunFrames(1);
        }
        using var again = HeadlessGame.Start(userData: folder);
        var hero = UtilityGame.LoadDataPlayer(PlayerRecordsFixture.SlotId);
        // Single also fails if the saved profile holds the slot twice or not at all.
        var saved = UtilityGame.LoadDataCreatePlayer().listPlayerCreated.Single(s => s.indexCreate == PlayerRecordsFixture.SlotId);
        Assert.Equal((-1, -1, -1, -1), (hero.weaponId, hero.armorId, saved._lvWeaponMix, saved._lvArmorMix));
    }
}
