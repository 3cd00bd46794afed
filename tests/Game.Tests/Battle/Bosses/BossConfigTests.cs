/*
 * Loads the boss tuning tables from text held in memory and checks both the values read and the
 * wording of refusals. Good tables are compared field by field with their first data row. Bad ones
 * go through a lookup of loaders and must throw a DesignTableException that names the place of the
 * fault.
 */
using System.Text;
using Engine.Resources;
using Game.Battle.Bosses;
using Game.Data;
using Xunit;

namespace Game.Tests.Battle.Bosses;

/// <summary>The bosses' tuning tables are read from their first row; a table that cannot fill them is refused with its place.</summary>
public sealed class BossConfigTests
{
    /// <summary>
    /// The name becomes part of the asset's path, which the refusals quote, so it must match the
    /// path in the expected text.
    /// </summary>
    private static TextAsset Table(string name, string text) => new("tables/bosses/" + name + ".csv", Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Keyed by table name, so the theory data can stay plain strings. Each call fills a new
    /// config.
    /// </summary>
    private static readonly Dictionary<string, Action<TextAsset>> _loaders = new()
    {
        ["ImmortalBoss5"] = t => new ImmortalBoss5Config().LoadData(t),
        ["Boss4Skill"] = t => new Boss4SkillConfig().LoadData(t),
        ["Boss4Drop"] = t => new Boss4DropConfig().LoadData(t),
    };

    [Fact]
    public void TheFirstRowFillsEachConfig()
    {
        var immortal = new ImmortalBoss5Config();
        // The second row of nines must be ignored; reading the last row instead would turn each
        // value into 9.
        immortal.LoadData(Table("ImmortalBoss5", "atkPercent,defPercent,atkspdPercent,movspdPercent,time\n1.5,2,1.25,1.4,5\n9,9,9,9,9\n"));
        Assert.Equal((1.5f, 2f, 1.25f, 1.4f, 5f), (immortal.atk, immortal.def, immortal.atkSpeed, immortal.moveSpeed, immortal.time));
        var skills = new Boss4SkillConfig();
        skills.LoadData(Table("Boss4Skill", "fireDamage,poisonDamage,slow,durationFire,durationFrozen,durationPoison,durationSlow\n12,8,0.4,3,1.5,4,2\n"));
        Assert.Equal((12f, 8f, 0.4f, 3f, 1.5f, 4f, 2f), (skills.fireDamage, skills.poisonDamage, skills.slow, skills.durationFire, skills.durationFrozen, skills.durationPoison, skills.durationSlow));
        var drops = new Boss4DropConfig();
        drops.LoadData(Table("Boss4Drop", "moveSpeed,atkSpeed,damage,multiRate\n0.2,0.15,0.25,1.5\n"));
        Assert.Equal((0.2f, 0.15f, 0.25f, 1.5f), (drops.moveSpeed, drops.atkSpeed, drops.damage, drops.multiRate));
    }

    public static TheoryData<string, string, string> BadTables => new()
    {
        // table, its text, the place the refusal names
        { "ImmortalBoss5", "atkPercent,defPercent,atkspdPercent,movspdPercent,time\n", "Table 'tables/bosses/ImmortalBoss5.csv': the table has no data row" },
        { "ImmortalBoss5", "atkPercent,defPercent,atkspdPercent,movspdPercent,time\n1.5,2,fast,1.4,5\n", "line 2, column 'atkspdPercent'" },
        { "Boss4Skill", "", "Table 'tables/bosses/Boss4Skill.csv'" },
        { "Boss4Skill", "fireDamage,poisonDamage,slow,durationFire,durationFrozen,durationPoison,durationSlow\n12,8,0.4,3,,4,2\n", "line 2, column 'durationFrozen'" },
        { "Boss4Drop", "moveSpeed,atkSpeed,damage,multiRate\n0.2,0.15,0.25,x1.5\n", "line 2, column 'multiRate'" },
        { "Boss4Drop", "moveSpeed,atkSpeed,damage\n0.2,0.15,0.25\n", "column 'multiRate'" },
    };

    [Theory, MemberData(nameof(BadTables))]
    public void ATableThatCannotFillItsConfigIsRefusedWithItsPlace(string table, string text, string place)
    {
        var error = Assert.Throws<DesignTableException>(() => _loaders[table](Table(table, text)));
        // Only part of the message is compared; the full text is shown when the part is missing.
        Assert.True(error.Message.Contains(place, StringComparison.Ordinal), error.Message);
    }
}
