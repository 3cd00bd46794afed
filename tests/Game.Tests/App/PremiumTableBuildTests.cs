/*
 * Runs the data build on a copy of the design tables, once per damaged cell and once untouched.
 * The refusal cases each replace one piece of text and expect an error that names the table, line
 * and column. The untouched build must yield one VIP asset whose rows and perk flags match the
 * tables.
 */
using DataBuild;
using Engine.Serialization;
using Game.Data;
using Game.Tests.Data;
using TestSupport;
using Xunit;

namespace Game.Tests.App;

/// <summary>The VIP levels and perk texts as the build reads them from the designers' tables.</summary>
[Collection(SceneCollection.Name)]
public sealed class PremiumTableBuildTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each case, so each edit starts from a fresh copy.
    /// </summary>
    private readonly TempFolder _content = DesignSources.Copy();

    public void Dispose() => _content.Dispose();

    public static TheoryData<string, string, string, int, string, string> Refusals => new()
    {
        // table, text replaced, replacement, line and column reported, part of the message
        { "vip/PremiumUsers", "\n1,50,", "\n1,5,", 3, "vipPoint", "more points" },
        { "vip/PremiumUsers", "\n1,50,", "\n2,50,", 3, "id", "expected 1" },
        { "vip/PremiumUsers", "\n1,50,", "\n1,fifty,", 3, "vipPoint", "'fifty'" },
        { "vip/PremiumUsers", "Resources:Gold:10000~", "Resources:Gold:lots~", 3, "dailyRewards", "not a whole number" },
        { "vip/PremiumUsers", "\n0,10,false,2,", "\n0,10,nope,2,", 2, "isRemoveAds", "true or false" },
        { "vip/PremiumPerks", "\n1,vip_perk_free_auto,0,0,0,1,", "\n1,vip_perk_free_auto,0,0,0,2,", 3, "vip4", "shown (1) or not (0)" },
        { "vip/PremiumPerks", "\n1,vip_perk_free_auto,", "\n1, ,", 3, "localize", "text key" },
        { "vip/PremiumPerks", "\n1,vip_perk_free_auto,0,0,0,1,1,1,1,", "\n1,vip_perk_free_auto,0,0,0,1,1,1,,", 3, "vip7", "" },
        { "vip/PremiumUsers", "\n9,10000,", "\n10,10000,", 11, "id", "expected 9" },
        { "vip/PremiumUsers", "\n9,10000,true,20,true,6,5,0.5,0.5,100,true,Resources:Gold:100000~Resources:Stamina:60~Resources:Soul:100,Resources:Soul:1500,Resources:Soul:3000~Resources:Skip:50,149.99,59.99,vip.pack.10,com.game.vip.pack.10,6", "", 11, "id", "levels 0 to 9, found 9" },
    };

    [Theory, MemberData(nameof(Refusals))]
    public void BuildRefusesABadCellNamingTableLineAndColumn(string table, string find, string replace, int line, string column, string problem) =>
        DesignSources.AssertBuildRefuses(_content, table, find, replace, line, column, problem);

    [Fact]
    public void BuiltTableHoldsALevelPerRowAndAFlagPerLevelForEachPerk()
    {
        var asset = DataBuilder.Build(_content.Path).Single(a => a.RecordType == typeof(DataPremiumUser));
        Assert.Equal("Data/PremiumUsersData0.json", asset.Path);
        Assert.True(Json.TryDeserialize<DataPremiumUser>(asset.Text, out var table, out var error), error);

        Assert.Equal(10, table.premiumUserDatas.Count);
        Assert.Equal((1, 50L, 20, 2), (table.premiumUserDatas[1].id, table.premiumUserDatas[1].vipPoint, table.premiumUserDatas[1].limitEnergy, table.premiumUserDatas[1].dailyRewards.Count));
        Assert.All(table.premiumLocalizeDatas, p => Assert.Equal(10, p.showAtLevelVips.Count));
        // The first level with the perk is index 3, after three zeros in the row, which the player
        // sees as VIP 4.
        Assert.Equal(3, table.premiumLocalizeDatas.Single(p => p.id == 1).showAtLevelVips.IndexOf(true));
    }
}
