using DataBuild;
using Engine.Mathematics;
using Engine.Resources;
using Game.Data;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Data;

public sealed class TableImportTests
{
    [Fact]
    public void EquipmentLinesShorterThanSevenCellsAreSkippedAndExtraCellsIgnored()
    {
        var levels = EquipmentLevelTable.Read(Raw("1,10,5,100,0.1,200\n2,12.5,6,120,0.2,300,1,99,98\r\n  3,15,7,140,0.3,400,2  \n")).ListEquipmentDataLevel;

        Assert.Equal([2, 3], levels.Select(l => l.iconId));
        Assert.Equal((12.5f, 6f, 120f, 0.2f, 300, 1), (levels[0].attack, levels[0].defend, levels[0].hp, levels[0].critical, levels[0].priceGold, levels[0].priceSoul));
    }

    [Fact]
    public void EquipmentTableWithAHeaderLineFails()
    {
        var error = Assert.Throws<DesignTableException>(() => EquipmentLevelTable.Read(Raw("icon,atk,def,hp,crit,gold,soul\n1,10,5,100,0.1,200,0\n")));

        Assert.Equal((1, "cell 1"), (error.Line, error.Column));
    }

    [Theory]
    [InlineData(1, "0.1 0.3 0.6 0.8 1", 0.05f)]
    [InlineData(2, "0.1 0.3 0.6 0.8 1 0.2 0.4 0.6 0.8 1", 0.08f)]
    public void PotionWeightsBecomeFiveRunningSumsPerRowAndTheLastChanceStands(int rows, string sums, float chance)
    {
        string[] lines = ["rateDropPotion,rateAttack,rateArmor,rateHP,rateSpeed,ratePoison", "0.05,0.1,0.2,0.3,0.2,0.2", "0.08,0.2,0.2,0.2,0.2,0.2"];

        var drops = TrickModeTables.ReadPotionDrops(TableText.Of("RateDrop", lines[..(rows + 1)]));

        Assert.Equal(sums, string.Join(' ', drops.data.Select(v => MathF.Round(v, 4).ToString(System.Globalization.CultureInfo.InvariantCulture))));
        Assert.Equal(chance, drops.rate);
    }

    [Fact]
    public void HalloweenSpinReadsAnEmptyGrowthAsNoneButNeedsItsColumn()
    {
        var spin = TrickModeTables.ReadHalloweenSpin(TableText.Of("Spin", "rate,type,value,increaseValue", "0.5,Resources,Gold:100,", "0.5,Resources,Soul:5,2"));

        Assert.Equal([0, 2], spin.dataSpinHalloween.Select(s => s.increase));
        Assert.Equal("Gold:100", spin.dataSpinHalloween[0].value);
        var error = Assert.Throws<DesignTableException>(() => TrickModeTables.ReadHalloweenSpin(TableText.Of("Spin", "rate,type,value", "0.5,Resources,Gold:100")));
        Assert.Equal("increaseValue", error.Column);
    }

    [Fact]
    public void SpinDifficultiesTakeTheirColoursAndRefuseAnUnreadableOne()
    {
        var (maps, rewards) = TrickModeTables.ReadDifficulties(TableText.Of("Difficult", "difficult,colorDifficult,bonus,colorBonus", "hard,FF0000,hell,00FF0080", "Hard,red,easy,0000FF"));

        Assert.Equal([TypeLevelMap.Hard, TypeLevelMap.None], maps.data.Select(d => d.type));
        Assert.Equal(new Color(1f, 0f, 0f), maps.data[0].color);
        Assert.Equal(TypeLevelMap.Hell, rewards.data[0].type);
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
        Assert.Equal([("bonus", "x3", 0), ("unlucky", "", 0)], spin.data.Select(s => (s.type, s.value, s.increase)));
    }

    private static TextAsset Raw(string text) => new("tables/Equipment.csv", System.Text.Encoding.UTF8.GetBytes(text));
}
