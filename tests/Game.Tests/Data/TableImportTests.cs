using Engine.Mathematics;
using Engine.Resources;
using Game.Data;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Data;

[Collection(SceneCollection.Name)]
public sealed class TableImportTests
{
    [Fact]
    public void EquipmentLinesShorterThanSevenCellsAreSkippedAndExtraCellsIgnored()
    {
        using var scene = Scene("Equipment/EquipmentCollection.json");
        var registry = scene.Registry();

        registry.LoadDataEquipment(Raw("1,10,5,100,0.1,200\n2,12.5,6,120,0.2,300,1,99,98\r\n  3,15,7,140,0.3,400,2  \n"));

        var levels = registry.equipmentCollection!.ListEquipmentDataLevel;
        Assert.Equal([2, 3], levels.Select(l => l.iconId));
        Assert.Equal((12.5f, 6f, 120f, 0.2f, 300, 1), (levels[0].attack, levels[0].defend, levels[0].hp, levels[0].critical, levels[0].priceGold, levels[0].priceSoul));
    }

    [Fact]
    public void EquipmentTableWithAHeaderLineFails()
    {
        using var scene = Scene("Equipment/EquipmentCollection.json");
        var registry = scene.Registry();

        var error = Assert.Throws<DesignTableException>(() => registry.LoadDataEquipment(Raw("icon,atk,def,hp,crit,gold,soul\n1,10,5,100,0.1,200,0\n")));

        Assert.Equal((1, "cell 1"), (error.Line, error.Column));
    }

    [Theory]
    [InlineData(1, "0.1 0.3 0.6 0.8 1", 0.05f)]
    [InlineData(2, "0.1 0.3 0.6 0.8 1 0.2 0.4 0.6 0.8 1", 0.08f)]
    public void PotionWeightsBecomeFiveRunningSumsPerRowAndTheLastChanceStands(int rows, string sums, float chance)
    {
        using var scene = Scene("TrickMode/RateDropTrickMode.json");
        var registry = scene.Registry();
        string[] lines = ["rateDropPotion,rateAttack,rateArmor,rateHP,rateSpeed,ratePoison", "0.05,0.1,0.2,0.3,0.2,0.2", "0.08,0.2,0.2,0.2,0.2,0.2"];

        registry.LoadRateDropTrickMode(TableText.Of("RateDrop", lines[..(rows + 1)]));

        Assert.Equal(sums, string.Join(' ', registry.rateDropTrickMode!.data.Select(v => MathF.Round(v, 4).ToString(System.Globalization.CultureInfo.InvariantCulture))));
        Assert.Equal(chance, registry.rateDropTrickMode.rate);
    }

    [Fact]
    public void HalloweenSpinReadsAnEmptyGrowthAsNoneButNeedsItsColumn()
    {
        using var scene = Scene("Data/SpinHalloweenData.json");
        var registry = scene.Registry();

        registry.LoadHaloweenTrickOrTreat(TableText.Of("Spin", "rate,type,value,increaseValue", "0.5,Resources,Gold:100,", "0.5,Resources,Soul:5,2"));

        Assert.Equal([0, 2], registry.spinHalloweenData!.dataSpinHalloween.Select(s => s.increase));
        Assert.Equal("Gold:100", registry.spinHalloweenData.dataSpinHalloween[0].value);
        var error = Assert.Throws<DesignTableException>(() => registry.LoadHaloweenTrickOrTreat(TableText.Of("Spin", "rate,type,value", "0.5,Resources,Gold:100")));
        Assert.Equal("increaseValue", error.Column);
    }

    [Fact]
    public void SpinDifficultiesTakeTheirColoursAndRefuseAnUnreadableOne()
    {
        using var scene = Scene("TrickMode/SpinDifficultMapData.json", "TrickMode/SpinDifficultRewardData.json");
        var registry = scene.Registry();

        registry.LoadDifficultTrickMode(TableText.Of("Difficult", "difficult,colorDifficult,bonus,colorBonus", "hard,FF0000,hell,00FF0080", "Hard,red,easy,0000FF"));

        Assert.Equal([TypeLevelMap.Hard, TypeLevelMap.None], registry.spinDifficultMapData!.data.Select(d => d.type));
        Assert.Equal(new Color(1f, 0f, 0f), registry.spinDifficultMapData.data[0].color);
        Assert.Equal(TypeLevelMap.Hell, registry.spinDifficultRewardData!.data[0].type);
        Assert.Equal(128f / 255f, registry.spinDifficultRewardData.data[0].color.A, precision: 4);
        var error = Assert.Throws<DesignTableException>(() => registry.LoadDifficultTrickMode(TableText.Of("Difficult", "difficult,colorDifficult,bonus,colorBonus", "hard,FF00,hell,00FF00")));
        Assert.Equal("colorDifficult", error.Column);
    }

    [Fact]
    public void ImportWithoutItsTableOrRecordDoesNothing()
    {
        using var scene = Scene("TrickMode/StatEnemyRoundData.json");
        var registry = scene.Registry();

        registry.LoadStatEnemyRoundData(TableText.Of("Rounds", "id,atk,def,hp", "1,10,2,100"));
        registry.LoadStatEnemyRoundData(null);
        registry.LoadSpinTrickModeData(TableText.Of("Spin", "rate,type,value", "1,Resources,Gold:1"));

        Assert.Equal((1, 10, 2, 100), registry.statEnemyRoundData!.data.Select(r => (r.id, r.atk, r.def, r.hp)).Single());
        Assert.Null(registry.spinTrickModeData);
    }

    private static DataScene Scene(params string[] emptyAssets)
    {
        var scene = new DataScene();
        foreach (var asset in emptyAssets)
        {
            scene.Write(asset, "{}");
        }
        return scene;
    }

    private static TextAsset Raw(string text) => new("tables/Equipment.csv", System.Text.Encoding.UTF8.GetBytes(text));
}
