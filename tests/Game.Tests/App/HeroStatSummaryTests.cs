/*
 * Checks how HeroStatSummary turns a hero into attack, defense and health, and those into a battle
 * point. Most tests feed it a play snapshot built by Snapshot over the small StatTables, whose
 * bare hero gives 22, 9 and 410, so a case shows its effect as the distance from those numbers.
 * One test checks that a saved hero record gives the same stats as the equal snapshot, and the
 * last repeats the bare case on the shipped tables.
 */
using Game.App;
using Game.Save;
using Game.Tests.Data;
using Xunit;

namespace Game.Tests.App;

[Collection(SceneCollection.Name)]
public sealed class HeroStatSummaryTests
{
    private readonly HeroStatSummary _summary = new(new StatTables());

    /// <summary>
    /// Skills and accessories are flat lists of pairs, an id followed by its level: [20, 1, 21, 0]
    /// is accessory 20 at level 1 and accessory 21 at level 0. An omitted list stays empty.
    /// </summary>
    private static DataPlayerInGamePlay Snapshot(int level = 0, int weapon = 0, int armor = 0, int ring = 0, int rebirth = 0,
        int pet = 0, int[]? skills = null, int[]? accessories = null, int amulet = 0)
    {
        var data = new DataPlayerInGamePlay { h = 0, l = level, w = weapon, a = armor, r = ring, v = amulet, lr = rebirth, ps = pet };
        data.sl.AddRange(skills ?? []);
        data.al.AddRange(accessories ?? []);
        return data;
    }

    /// <summary>
    /// Expected numbers are whole because results are cut, not rounded: the rebirth bonus takes 22,
    /// 9 and 410 to 33, 13 and 615, a factor of 1.5 where 13.5 becomes 13.
    /// </summary>
    public static TheoryData<string, DataPlayerInGamePlay, int, int, int> Cases => new()
    {
        { "level row plus gear row 0", Snapshot(), 22, 9, 410 },
        { "weapon, armor and ring rows by their own levels", Snapshot(level: 1, weapon: 1, armor: 2, ring: 1), 35, 16, 540 },
        { "the amulet adds nothing", Snapshot(amulet: 2), 22, 9, 410 },
        { "an equipped passive adds flat parts and multiplies", Snapshot(skills: [100, 0]), 28, 12, 645 },
        { "an active skill adds nothing", Snapshot(skills: [200, 0]), 22, 9, 410 },
        { "a passive level without a row adds nothing", Snapshot(skills: [100, 4]), 22, 9, 410 },
        { "an attack percentage at the accessory's level", Snapshot(accessories: [20, 1]), 26, 9, 410 },
        { "an empty accessory place adds nothing", Snapshot(accessories: [-1, 1]), 22, 9, 410 },
        { "a level past the property's list adds nothing", Snapshot(accessories: [22, 5]), 22, 9, 410 },
        { "flat health adds, another stat kind is ignored", Snapshot(accessories: [21, 0]), 22, 9, 460 },
        { "the pet's properties, every group", Snapshot(pet: 3), 22, 11, 460 },
        { "a pet the tables lack adds nothing", Snapshot(pet: 9), 22, 9, 410 },
        { "a rebirth with the stat bonus multiplies all three", Snapshot(rebirth: 2), 33, 13, 615 },
        { "a rebirth level whose bonus is at level 0", Snapshot(rebirth: 1), 22, 9, 410 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ASnapshotsStatsComeFromItsRowsSkillsItemsAndRebirth(string why, DataPlayerInGamePlay data, int attack, int defense, int health)
    {
        var stats = _summary.GetStatsByDataPlayerInGame(data);

        // The three stats are compared as one tuple so that a failure prints the case's reason
        // with all the values, not just the first that differs.
        Assert.True((attack, defense, health) == (stats[HeroStatSummary.PhysicalDamage], stats[HeroStatSummary.PhysicalDefense], stats[HeroStatSummary.Health]),
            $"{why}: {stats[HeroStatSummary.PhysicalDamage]}, {stats[HeroStatSummary.PhysicalDefense]}, {stats[HeroStatSummary.Health]}");
        // The result holds these three keys and no others, in this order.
        Assert.Equal([HeroStatSummary.PhysicalDamage, HeroStatSummary.PhysicalDefense, HeroStatSummary.Health], stats.Keys);
    }

    [Fact]
    public void TheBattlePointWeighsTheStatsAndAddsEachAccessorysPointsAtItsLevel()
    {
        // Stats 26, 9, 460: 40 × 26 + 20 × 9 + 460 = 1680; accessories 100 + 1 × 10 and 50 + 0 × 5.
        var data = Snapshot(accessories: [20, 1, -1, 3, 21, 0]);

        Assert.Equal(1840, _summary.GetBattlePoint(data));
        // Asking twice must give the same number, so a call may leave nothing behind that the next
        // one adds up.
        Assert.Equal(_summary.GetBattlePoint(data), _summary.GetBattlePoint(data));
    }

    [Fact]
    public void AHeroRecordCountsOnlyItsEquippedSkillsAndItsOwnPet()
    {
        var hero = new DataPlayer { _lvPlayer = 1, rebirthLevel = 2, activePetSupportId = 3 };
        hero.itemWeapon.level = 1;
        hero.itemArmor.level = 2;
        hero.itemRing.level = 1;
        hero.itemVong.level = 2;
        // The same skill is listed twice and only one entry is equipped, so the record must match
        // a snapshot holding the single pair 100, 0. Counting the second entry would apply the
        // passive twice.
        hero.skillData.AddRange([new SkillDataPlayer { indexSkill = 1, level = 0, isEquip = true }, new SkillDataPlayer { indexSkill = 1, level = 0 }]);

        var fromRecord = _summary.GetHeroStat(0, hero, [20, 2]);
        var fromSnapshot = _summary.GetStatsByDataPlayerInGame(Snapshot(1, 1, 2, 1, 2, 3, [100, 0], [20, 2]));

        Assert.Equal(fromSnapshot, fromRecord);
        Assert.Null(_summary.GetHeroStat(0, null, []));
    }

    [Fact]
    public void WithTheShippedTablesAPlainHeroHasItsLevelRowPlusTheFirstGearRow()
    {
        using var shipped = new ShippedData();
        var row = shipped.Registry.GetHeroDataLevel(2, 0);
        var gear = shipped.Registry.equipmentCollection!.ListEquipmentDataLevel[0];

        var stats = new HeroStatSummary(new DesignHeroStats()).GetStatsByDataPlayerInGame(new DataPlayerInGamePlay { h = 2 });

        // Row and gear are added before the cast, so two fractions can make a whole point that
        // casting each part first would lose.
        Assert.Equal((int)(row.Attack + gear.attack), stats[HeroStatSummary.PhysicalDamage]);
        Assert.Equal((int)(row.Def + gear.defend), stats[HeroStatSummary.PhysicalDefense]);
        Assert.Equal((int)(row.HpMax + gear.hp), stats[HeroStatSummary.Health]);
    }
}
