/*
 * Feeds short tables written in the test to the equipment and trick-mode readers and checks the
 * values or the error that come out. Raw passes text on unchanged, for the equipment table, which
 * has no header, while TableText.Of joins lines under a header for the trick-mode tables. Faults
 * must arrive as a DesignTableException with the line and column.
 */
using DataBuild;
using Engine.Mathematics;
using Engine.Resources;
using Game.Data;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Data;

/// <summary>
/// The tables are built in memory, so reported lines count from the first string a test passes in.
/// </summary>
public sealed class TableImportTests
{
    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    [InlineData("\r")]
    public void EquipmentLinesMayEndInAnyLineEndAndBlankLinesAreSkipped(string end)
    {
        // The joined text holds a blank line in the middle, a line end after the last row, and
        // spaces around the second row, none of which may change the result.
        var levels = EquipmentLevelTable.Read(Raw(string.Join(end, "2,12.5,6,120,0.2,300,1", "", "  3,15,7,140,0.3,400,2  ", ""))).ListEquipmentDataLevel;

        Assert.Equal([2, 3], levels.Select(l => l.iconId));
        Assert.Equal((12.5f, 6f, 120f, 0.2f, 300, 1), (levels[0].attack, levels[0].defend, levels[0].hp, levels[0].critical, levels[0].priceGold, levels[0].priceSoul));
    }

    [Theory]
    [InlineData("1,10,5,100,0.1,200,0\n2,10,5,100,0.1,200\n", 2, "cell 7", "has 6 cells")] // a short line would drop a level
    [InlineData("1,10,5,100,0.1,200,0\r3,15,7,140,0.3,400,2,99\r", 2, "cell 8", "has 8 cells")]
    [InlineData("1,10,5,100,0.1,200,0\r\n\r\n2\r\n", 3, "cell 2", "has 1 cells")]
    public void AnEquipmentLineOfOtherThanSevenCellsIsRefused(string text, int line, string column, string problem)
    {
        var error = Assert.Throws<DesignTableException>(() => EquipmentLevelTable.Read(Raw(text)));

        Assert.Equal((line, column), (error.Line, error.Column));
        Assert.Contains(problem, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void EquipmentTableWithAHeaderLineFails()
    {
        // The table is read by position from its first line, so a header is taken as data and
        // "icon" fails as a number.
        var error = Assert.Throws<DesignTableException>(() => EquipmentLevelTable.Read(Raw("icon,atk,def,hp,crit,gold,soul\n1,10,5,100,0.1,200,0\n")));

        Assert.Equal((1, "cell 1"), (error.Line, error.Column));
    }

    /// <summary>
    /// Weights 0.1, 0.2, 0.3, 0.2, 0.2 become 0.1, 0.3, 0.6, 0.8, 1, and the sums start again with
    /// the next row. The drop chance is a single value, so with two rows 0.08 replaces 0.05.
    /// </summary>
    [Theory]
    [InlineData(1, "0.1 0.3 0.6 0.8 1", 0.05f)]
    [InlineData(2, "0.1 0.3 0.6 0.8 1 0.2 0.4 0.6 0.8 1", 0.08f)]
    public void PotionWeightsBecomeFiveRunningSumsPerRowAndTheLastChanceStands(int rows, string sums, float chance)
    {
        string[] lines = ["rateDropPotion,rateAttack,rateArmor,rateHP,rateSpeed,ratePoison", "0.05,0.1,0.2,0.3,0.2,0.2", "0.08,0.2,0.2,0.2,0.2,0.2"];

        // The slice takes the header and the given number of rows.
        var drops = TrickModeTables.ReadPotionDrops(TableText.Of("RateDrop", lines[..(rows + 1)]));

        // Rounding hides the small errors of adding floats, and the invariant culture keeps the
        // decimal point.
        Assert.Equal(sums, string.Join(' ', drops.data.Select(v => MathF.Round(v, 4).ToString(System.Globalization.CultureInfo.InvariantCulture))));
        Assert.Equal(chance, drops.rate);
    }

    [Fact]
    public void HalloweenSpinReadsAnEmptyGrowthAsNoneButNeedsItsColumn()
    {
        // An empty growth cell reads as 0, whereas a table without the column is refused.
        var spin = TrickModeTables.ReadHalloweenSpin(TableText.Of("Spin", "rate,type,value,increaseValue", "0.5,Resources,Gold:100,", "0.5,Resources,Soul:5,2"));

        Assert.Equal([0, 2], spin.dataSpinHalloween.Select(s => s.increase));
        Assert.Equal("Gold:100", spin.dataSpinHalloween[0].value);
        var error = Assert.Throws<DesignTableException>(() => TrickModeTables.ReadHalloweenSpin(TableText.Of("Spin", "rate,type,value", "0.5,Resources,Gold:100")));
        Assert.Equal("increaseValue", error.Column);
    }

    [Fact]
    public void SpinDifficultiesTakeTheirColoursAndRefuseAnUnreadableOne()
    {
        // One table fills two wheels, its first two columns the maps and its last two the rewards.
        // A colour may be a name such as "red".
        var (maps, rewards) = TrickModeTables.ReadDifficulties(TableText.Of("Difficult", "difficult,colorDifficult,bonus,colorBonus", "hard,FF0000,hell,00FF0080", "Hard,red,easy,0000FF"));

        // Names are matched by case: "hard" is Hard, but "Hard" is not recognised and gives None
        // instead of an error.
        Assert.Equal([TypeLevelMap.Hard, TypeLevelMap.None], maps.data.Select(d => d.type));
        Assert.Equal(new Color(1f, 0f, 0f), maps.data[0].color);
        Assert.Equal(TypeLevelMap.Hell, rewards.data[0].type);
        // The last two of eight digits are the alpha, and hexadecimal 80 is 128 out of 255.
        Assert.Equal(128f / 255f, rewards.data[0].color.A, precision: 4);
        var error = Assert.Throws<DesignTableException>(() => TrickModeTables.ReadDifficulties(TableText.Of("Difficult", "difficult,colorDifficult,bonus,colorBonus", "hard,FF00,hell,00FF00")));
        Assert.Equal("colorDifficult", error.Column);
    }

    [Fact]
    public void RoundsAndLuckySpinKeepTheirRowsInOrder()
    {
        var rounds = TrickModeTables.ReadRounds(TableText.Of("Rounds", "id,atk,def,hp", "1,10,2,100", "2,12,3,130"));
        var spin = TrickModeTables.ReadLuckySpin(TableText.Of("Spin", "rate,type,value", "1,bonus,x3", "2,unlucky,"));

        Assert.Equal([(1, 10, 2, 100), (2, 12, 3, 130)], rounds.data.Select(r => (r.id, r.atk, r.def, r.hp)));
        // An empty value stays an empty string, and unlike the Halloween spin this wheel reads an
        // absent growth column as 0.
        Assert.Equal([("bonus", "x3", 0), ("unlucky", "", 0)], spin.data.Select(s => (s.type, s.value, s.increase)));
    }

    /// <summary>
    /// Adds no line end of its own, so a test controls exactly how its text ends.
    /// </summary>
    private static TextAsset Raw(string text) => new("tables/Equipment.csv", System.Text.Encoding.UTF8.GetBytes(text));
}
