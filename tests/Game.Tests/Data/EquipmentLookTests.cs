/*
 * Checks which icons and skins the shipped equipment data gives for a piece, hero and look, and
 * that the build refuses a damaged Equipments table. The lookup tests open ShippedData first and
 * then ask GameManager or the registry's equipment collection. The refusal tests edit a disposable
 * copy of the design sources and compare the place and wording of the error. The class shares a
 * named xUnit collection, whose tests do not run in parallel, which matters because one test
 * changes the shared GameManager instance.
 */
using Game.App;
using Game.Data;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Data;

/// <summary>The equipment looks: icons by piece, hero and look, and the build refusing a broken looks table.</summary>
[Collection(SceneCollection.Name)]
public sealed class EquipmentLookTests
{
    /// <summary>
    /// Weapon and armor icons carry the hero id, while ring and amulet ignore it. A look past the
    /// last falls back to the last, so weapon look 40 of hero 2 gives weapon2_9. An unknown type,
    /// or a hero outside the table such as 6 or -1, gives an empty string instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(EquipmentType.Weapon, 0, 0, "weapon0_0")]
    [InlineData(EquipmentType.Weapon, 4, 9, "weapon4_9")]
    [InlineData(EquipmentType.Armor, 1, 0, "armor1_0")]
    [InlineData(EquipmentType.Armor, 5, 9, "armor5_9")]
    [InlineData(EquipmentType.Ring, 0, 0, "ring_0")]
    [InlineData(EquipmentType.Ring, 3, 9, "ring_9")]
    [InlineData(EquipmentType.Amulet, 2, 0, "amulet_0")]
    [InlineData(EquipmentType.Amulet, 5, 9, "amulet_9")]
    [InlineData(EquipmentType.Weapon, 2, 40, "weapon2_9")]
    [InlineData(EquipmentType.None, 0, 0, "")]
    [InlineData((EquipmentType)7, 0, 0, "")]
    [InlineData(EquipmentType.Weapon, 6, 0, "")]
    [InlineData(EquipmentType.Armor, -1, 0, "")]
    public void TheShippedIconOfAPieceAtALook(EquipmentType type, int heroId, int look, string icon)
    {
        using var shipped = new ShippedData();

        Assert.Equal(icon, GameManager.GetIcon((int)type, heroId, look));
    }

    [Theory]
    [InlineData(0, EquipmentType.Weapon, "weapon1_0")]
    [InlineData(0, EquipmentType.Ring, "ring_0")]
    [InlineData(499, EquipmentType.Armor, "armor1_9")]
    [InlineData(100_000, EquipmentType.Weapon, "weapon1_9")]
    public void TheSelectedHerosIconAtALevelFollowsThatLevelsLook(int level, EquipmentType type, string icon)
    {
        using var shipped = new ShippedData();
        // The instance lookup below takes no hero id, so this selection is what puts the 1 in
        // weapon1_0 and armor1_9; the ring case ignores it.
        GameManager.Instance!.selectedHeroId = 1;

        // A level beyond the table, such as 100,000, must still yield a row, because the result is
        // dereferenced at once.
        var look = shipped.Registry.equipmentCollection!.GetDataLevel(level)!.iconId;

        Assert.Equal(icon, GameManager.Instance.GetIcon((int)type, look));
    }

    [Fact]
    public void EveryHeroWearsAWeaponAndAnOutfitSkinAtEveryLook()
    {
        using var shipped = new ShippedData();
        var equipment = shipped.Registry.equipmentCollection!;

        for (var heroId = 0; heroId < UtilityGame.MAX_HERO; heroId++)
        {
            Assert.Equal("weapon/weapon_0", equipment.GetWeapon(heroId)!.GetSkinName(0));
            // The skin number is not the look number: look 9 of an outfit wears skin 6.
            Assert.Equal("outfit/outfit_6", equipment.GetArmor(heroId)!.GetSkinName(9));
        }
    }

    [Fact]
    public void EveryShippedIconStandsInAsItsPieceInitialAndLook()
    {
        using var shipped = new ShippedData();
        var equipment = shipped.Registry.equipmentCollection!;
        // Armor and amulet share the initial A, so A0 is the expected glyph for both.
        var pieces = equipment.listWeapon.Select(p => ('W', p)).Concat(equipment.listArmor.Select(p => ('A', p))).Append(('R', equipment.ring)).Append(('A', equipment.armulet));

        foreach (var (initial, piece) in pieces)
        {
            for (var look = 0; look < piece.listEquipmentLink.Count; look++)
            {
                var icon = piece.listEquipmentLink[look].icon;
                Assert.Equal($"{initial}{look}", UtilityGame.GetItemSprite(icon).Glyph);
            }
        }
    }

    [Fact]
    public void APieceWithoutLooksOrNoTableGivesNoIcon()
    {
        // The collection holds a single weapon without looks and an untouched ring, so the lookups
        // reach their empty paths without any shipped data.
        var equipment = new EquipmentCollection { listWeapon = [new Equipment()] };

        Assert.Equal("", EquipmentIcons.GetIcon(equipment, (int)EquipmentType.Weapon, 0, 0));
        Assert.Equal("", EquipmentIcons.GetIcon(equipment, (int)EquipmentType.Ring, 0, 0));
        Assert.Equal("", EquipmentIcons.GetIcon(null, (int)EquipmentType.Weapon, 0, 0));
        Assert.Null(new EquipmentCollection().GetDataLevel(3));
    }

    [Theory]
    [InlineData("Weapon,0,3,weapon0_3", "Sword,0,3,weapon0_3", 5, "piece", "'Sword'")]
    [InlineData("Weapon,0,3,weapon0_3", "Weapon,6,3,weapon0_3", 5, "heroId", "'6' is no hero id")]
    [InlineData("Weapon,0,3,weapon0_3", "Weapon,0,4,weapon0_3", 5, "look", "expected look 3")]
    [InlineData("weapon0_3,", ",", 5, "icon", "empty")]
    [InlineData("weapon0_3,weapon/weapon_3", "weapon0_3,", 5, "skin", "empty")]
    [InlineData("Ring,,0,", "Ring,2,0,", 122, "heroId", "leave the hero blank")]
    [InlineData("Ring,,9,ring_9,\n", "", 0, "", "the ring has 9 looks, the levels use 10")]
    public void BuildRefusesABrokenLooksRow(string find, string replace, int line, string column, string problem)
    {
        using var content = DesignSources.Copy();

        DesignSources.AssertBuildRefuses(content, "Equipments", find, replace, line, column, problem);
    }

    [Fact]
    public void BuildRefusesAHeroWithoutArmor()
    {
        using var content = DesignSources.Copy();
        var path = DesignSources.TablePath(content, "Equipments");
        // ReadAllLines loads the whole table before WriteAllLines opens it, so reading and writing
        // the same path do not collide.
        File.WriteAllLines(path, File.ReadAllLines(path).Where(l => !l.StartsWith("Armor,4,", StringComparison.Ordinal)));

        var error = Assert.Throws<DesignTableException>(() => DataBuild.DataBuilder.Build(content.Path));

        Assert.Equal("tables/Equipments.csv", error.Table);
        Assert.Contains("the armor of hero 4 has 0 looks", error.Message, StringComparison.Ordinal);
    }
}
