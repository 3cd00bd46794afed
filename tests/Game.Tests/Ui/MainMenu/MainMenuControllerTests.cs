/*
 * Checks the controller that ties the saved hero to the figure and the upgrade checks of the main
 * menu. Most tests start a SkinGame for hero 0, write levels, skills or money into its record and
 * wallet, and then create and bind a controller through the Controller helper. They compare what
 * the controller reports, and the skin its figure wears, with the record and the design data. One
 * test starts the full home screen instead, to check that the controller adopts the hero standing
 * there.
 */
using Engine.Scenes;
using Game.App;
using Game.Battle.Heroes.Skins;
using Game.Data;
using Game.Foundation;
using Game.Save;
using Game.Tests.Battle.Heroes.Skins;
using Game.Ui.MainMenu;
using Xunit;

namespace Game.Tests.Ui.MainMenu;

[Collection(SceneCollection.Name)]
public sealed class MainMenuControllerTests
{
    /// <summary>
    /// Entry 0 reads as equipped at level 0 in each row, but with no level it adds no id. A record
    /// with index 25 reaches none of the five entries compared, two records for index 3 leave the
    /// first one's level 5, and a record that is not equipped leaves its entry at "-0".
    /// </summary>
    public static TheoryData<string, string, int[]> SkillRecords => new()
    {
        // saved skills as index:level:equipped; the entries 0-4 as equipped flag and level; the entries whose skill ids count
        { "", "E0 -0 -0 -0 -0", [] },
        { "2:3:e", "E0 -0 E3 -0 -0", [2] },
        { "25:4:e 1:2:e", "E0 E2 -0 -0 -0", [1] },
        { "3:5:e 3:9:e", "E0 -0 -0 E5 -0", [3] },
        { "3:5:- 4:2:e", "E0 -0 -0 -0 E2", [4] },
    };

    [Theory, MemberData(nameof(SkillRecords))]
    public void TheSkillEntriesCopyTheFirstEquippedRecordOfEachIndex(string saved, string entries, int[] ids)
    {
        using var game = new SkinGame(0);
        SkinGame.Record.skillData = [.. Parse(saved)];
        var controller = Controller();

        // Writes each entry as E or - followed by its level, so an equipped entry at level 3
        // becomes "E3".
        var shown = string.Join(" ", controller.ListSkillPlayer.Take(5).Select(e => (e.IsEquip ? "E" : "-") + e.Level.Lv));

        Assert.Equal(entries, shown);
        Assert.Equal(UtilityGame.MAX_SKILL, controller.ListSkillPlayer.Count);
        var design = ObjectDataManager.Instance!;
        Assert.Equal(ids.Select(i => design.GetSkillData(0, i).skillId), controller.GetEquipedSkillsId());
        game.Game.AssertNoErrors();
    }

    /// <summary>
    /// The level decides, not the equipped flag: entry 1 is unequipped at level 1 and counts, entry
    /// 2 is equipped at level 0 and does not.
    /// </summary>
    [Fact]
    public void TheSkillIdsCountALevelledEntryNotEquippedAndSkipAnEquippedOneAtLevelZero()
    {
        using var game = new SkinGame(0);
        var controller = Controller();
        controller.ListSkillPlayer[1].UpdateInfo(false, 1);
        controller.ListSkillPlayer[2].UpdateInfo(true, 0);

        var design = ObjectDataManager.Instance!;
        Assert.Equal([design.GetSkillData(0, 1).skillId], controller.GetEquipedSkillsId());
    }

    /// <summary>
    /// Costume 0 is a real costume, and -1 means none. The record and the hero's slot both have to
    /// follow, and isActiveSkin is true for 0 as well as for 2.
    /// </summary>
    [Theory]
    [InlineData(0, true, "full_set/Skin_Character0Skin0")]
    [InlineData(2, true, "full_set/Skin_Character0Skin2")]
    [InlineData(-1, false, SkinNames.CustomSkin)]
    public void WearingASkinMarksTheRecordAndTheSlotAndRedrawsTheFigure(int skinId, bool worn, string skin)
    {
        using var game = new SkinGame(0);
        var controller = Controller();
        // A costume is put on first, so that the -1 case has something to take off and does not
        // pass merely because nothing was worn.
        controller.EquipSkin(2);

        controller.EquipSkin(skinId);

        Assert.Equal(skinId, SkinGame.Record.activeSkinId);
        var slot = GameManager.Current.Slots.GetCurrDataPlayerCreated()!;
        Assert.Equal(skinId, slot.activeSkinId);
        Assert.Equal(worn, slot.isActiveSkin);
        Assert.Equal(skin, controller.MyController!.anim!.Skeleton!.Skin!.Name);
    }

    /// <summary>
    /// Going back to mixed gear sets the costume to -1 in the record while the slot keeps 1, so the
    /// two may differ after this call. The weapon drawn then follows the record's weaponId.
    /// </summary>
    [Fact]
    public void TheLookMixDropsTheCostumeFromTheRecordOnlyAndDrawsTheMixedLook()
    {
        using var game = new SkinGame(0);
        var controller = Controller();
        controller.EquipSkin(1);
        SkinGame.Record.weaponId = 4;

        controller.SetCurrentEquipmentMix();

        Assert.Equal(-1, SkinGame.Record.activeSkinId);
        Assert.Equal(1, GameManager.Current.Slots.GetCurrDataPlayerCreated()!.activeSkinId);
        Assert.Equal("weapon/weapon_4", controller.MyController!.weaponSkinName);
        Assert.Same(SkinGame.Of(0, "weapon/weapon_4", "weapon"), SkinGame.Shown(controller.MyController, "weapon"));
    }

    /// <summary>
    /// The stats are a live link to the record: SetLevel on the weapon's entry changes the saved
    /// item and redraws the figure with no further call. The amulet's level comes from itemVong.
    /// </summary>
    [Fact]
    public void TheLevelsComeFromTheRecordAndAnUpgradeRedrawsTheFigureOnce()
    {
        using var game = new SkinGame(0);
        SkinGame.Record.itemWeapon.level = 20;
        SkinGame.Record.itemVong.level = 7;
        var controller = Controller();

        var stats = controller.EquipmentStatDict;
        // Compares the keys as a sequence, so the order of the four pieces is fixed as well.
        Assert.Equal([EquipmentType.Weapon, EquipmentType.Armor, EquipmentType.Ring, EquipmentType.Amulet], stats.Keys);
        Assert.Equal(20, stats[EquipmentType.Weapon].level.Lv);
        Assert.Equal(7, stats[EquipmentType.Amulet].level.Lv);
        Assert.Equal("weapon/weapon_2", controller.MyController!.weaponSkinName);

        stats[EquipmentType.Weapon].level.SetLevel(30);

        Assert.Equal(30, SkinGame.Record.itemWeapon.level);
        Assert.Equal("weapon/weapon_3", controller.MyController.weaponSkinName);
    }

    /// <summary>
    /// The first two rows fail although the wallet is full, because the equipment level equals the
    /// hero's. After that, one price above zero that is covered is enough: 50 gold pays where the
    /// prices are 50 gold and 5 soul, even with no soul. A price of 0 does not count as covered, so
    /// prices of 0 gold and 5 soul fail with 1000 gold and 4 soul.
    /// </summary>
    public static TheoryData<int, int, int, int, long, long, bool> EquipmentCases => new()
    {
        // equipment level, hero level, gold price, soul price, gold held, soul held, can upgrade
        { 499, 499, 10, 10, 1000000, 1000000, false },
        { 10, 10, 10, 10, 1000000, 1000000, false },
        { 10, 20, 0, 5, 0, 5, true },
        { 10, 20, 0, 5, 1000, 4, false },
        { 10, 20, 50, 0, 50, 0, true },
        { 10, 20, 50, 0, 49, 1000, false },
        { 10, 20, 50, 5, 50, 0, true },
        { 10, 20, 50, 5, 0, 5, true },
        { 10, 20, 50, 5, 49, 4, false },
    };

    [Theory, MemberData(nameof(EquipmentCases))]
    public void EquipmentCanBeUpgradedBelowTheTopAndTheHeroLevelWithAPositivePriceCovered(int level, int heroLevel, int gold, int soul, long goldHeld, long soulHeld, bool can)
    {
        using var game = new SkinGame(0);
        SkinGame.Record._lvPlayer = heroLevel;
        // Every piece at the same level, so all four ask the prices of one row.
        foreach (var item in new[] { SkinGame.Record.itemWeapon, SkinGame.Record.itemArmor, SkinGame.Record.itemRing, SkinGame.Record.itemVong })
        {
            item.level = level;
        }
        // The prices are written into the row that the collection handed out, so they must be set
        // before the controller is asked.
        var row = ObjectDataManager.Instance!.equipmentCollection!.GetDataLevel(level)!;
        row.priceGold = gold;
        row.priceSoul = soul;
        var wallet = GameManager.Current.Wallet;
        // AddResource takes a change, not a total, so the difference is passed: to hold 50 when
        // the wallet has 200, it adds -150.
        wallet.AddResource(TypeResources.Resources, SkillPlayer.GoldId, goldHeld - wallet.GetResourceGold(), "test", "0");
        wallet.AddResource(TypeResources.Resources, SkillPlayer.SoulId, soulHeld - wallet.GetResourceSoul(), "test", "0");
        var controller = Controller();

        Assert.Equal(can, controller.EquipmentStatDict[EquipmentType.Armor].CanUpdate());
        Assert.Equal(can, controller.CanUpdateEquipment());
    }

    /// <summary>
    /// Gold and soul are separate ways to pay for the first skill. Either one alone makes a skill
    /// upgradable, and with neither the answer is no.
    /// </summary>
    public static TheoryData<int, long, long, bool, bool, bool> SkillUpgradeCases => new()
    {
        // hero level, gold held, soul held, any skill upgradable, first skill by gold, first skill by soul
        { 100, 10000000, 10000000, true, true, true },
        { 100, 10000000, 0, true, true, false },
        { 100, 0, 10000000, true, false, true },
        { 100, 0, 0, false, false, false },
    };

    [Theory, MemberData(nameof(SkillUpgradeCases))]
    public void TheFirstSkillIsUpgradableWithWhatTheWalletCovers(int heroLevel, long gold, long soul, bool any, bool byGold, bool bySoul)
    {
        using var game = new SkinGame(0);
        SkinGame.Record._lvPlayer = heroLevel;
        var wallet = GameManager.Current.Wallet;
        wallet.AddResource(TypeResources.Resources, SkillPlayer.GoldId, gold - wallet.GetResourceGold(), "test", "0");
        wallet.AddResource(TypeResources.Resources, SkillPlayer.SoulId, soul - wallet.GetResourceSoul(), "test", "0");
        var controller = Controller();

        Assert.Equal(any, controller.CanUpdateSkill());
        Assert.Equal(byGold, controller.CheckGoldUpdateSkill(0));
        Assert.Equal(bySoul, controller.CheckSoulUpdateSkill(0));
    }

    /// <summary>
    /// Levels 49 and 50 mark the first change of look, and 100000 shows that a level far beyond the
    /// other cases still gives a look, 9, and no error.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(49, 0)]
    [InlineData(50, 1)]
    [InlineData(350, 7)]
    [InlineData(100000, 9)]
    public void AnEquipmentLevelGivesTheLookIdOfItsRow(int level, int look) => Assert.Equal(look, LookOf(level));

    /// <summary>
    /// A second InstancePlayer call must keep the figure that is already there. Destroying the
    /// controller's object must clear the static Instance, which is read after one more frame.
    /// </summary>
    [Fact]
    public void TheControllerIsTheScenesAndMakesOneFigureOnly()
    {
        using var game = new SkinGame(0);
        var controller = Controller();
        var figure = controller.MyTransform;

        controller.InstancePlayer();

        Assert.Same(controller, MainMenuController.Instance);
        Assert.Same(figure, controller.MyTransform);
        Assert.True(figure!.GameObject.ActiveSelf);
        ObjectLifetime.Destroy(controller.GameObject);
        game.Game.RunFrames(1);
        Assert.Null(MainMenuController.Instance);
    }

    /// <summary>
    /// On the real home screen the controller works on the podium hero's own SkinPlayer, and the
    /// count of one shows that no further figure was made. Wearing a costume through the controller
    /// therefore changes the hero the player sees.
    /// </summary>
    [Fact]
    public void TheHomeScreenDressesThePodiumHeroAndShowsNoSecondFigure()
    {
        using var folder = TestSupport.TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path, game => game.currentDataPlayer!.itemWeapon.level = 160);
        menu.Settle();

        var controller = MainMenuController.Instance!;
        var podium = ObjectLifetime.FindObjectOfType<QKHeroBGController>()!.CurrentBG!.HeroObject!;
        Assert.Same(podium.GetComponent<SkinPlayer>(), controller.MyController);
        Assert.Single(ObjectLifetime.FindObjectsOfType<SkinPlayer>());
        // The hero choice loads the saved hero on every entry, and its refresh dresses by the battle's rule.
        Assert.Same(SkinGame.Of(0, "weapon/weapon_6", "weapon"), SkinGame.Shown(controller.MyController!, "weapon"));

        controller.EquipSkin(2);
        Assert.Equal("full_set/Skin_Character0Skin2", controller.MyController!.anim!.Skeleton!.Skin!.Name);
    }

    /// <summary>
    /// GetLevel is static, but it is called while a SkinGame is running, so that the equipment rows
    /// are loaded.
    /// </summary>
    private static int LookOf(int level)
    {
        using var game = new SkinGame(0);
        return MainMenuController.GetLevel(level);
    }

    /// <summary>
    /// Needs a running SkinGame, because it binds to GameManager.Current. Tests that prepare the
    /// record do so before this call, so that Bind already finds those values.
    /// </summary>
    private static MainMenuController Controller()
    {
        var controller = new GameObject("MainMenuController").AddComponent<MainMenuController>();
        controller.Bind(GameManager.Current);
        return controller;
    }

    /// <summary>
    /// Turns "2:3:e" into index 2, level 3, equipped; a third part other than "e" means not
    /// equipped. Empty entries are dropped, so an empty text gives no records, while a record with
    /// fewer than three parts throws.
    /// </summary>
    private static IEnumerable<SkillDataPlayer> Parse(string saved) =>
        saved.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(s => s.Split(':')).Select(p => new SkillDataPlayer
        {
            indexSkill = int.Parse(p[0], System.Globalization.CultureInfo.InvariantCulture),
            level = int.Parse(p[1], System.Globalization.CultureInfo.InvariantCulture),
            isEquip = p[2] == "e",
        });
}
