/*
 * Follows the VIP table from the server's version text to the lists the registry serves. A test
 * stores the versions in the preferences, loads the remote configs, writes the assets and only
 * then asks for the registry, because the version decides which asset name is read. Without an
 * asset the table is null, but both lists are empty and can still be walked.
 */
using Engine.Serialization;
using Engine.Storage;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Xunit;
using static Game.Data.LoadResourceController;

namespace Game.Tests.Data;

/// <summary>The VIP table's container as the registry serves it: versioned by the server, absent until one ships.</summary>
[Collection(SceneCollection.Name)]
public sealed class PremiumUserTableTests : IDisposable
{
    private readonly DataScene _scene = new();

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// The points of the first level mark which asset was read. The second level needs
    /// 3,000,000,000 points, more than an int holds, so they must stay long through the JSON round
    /// trip.
    /// </summary>
    private static DataPremiumUser Table(long firstPoints) => new()
    {
        premiumUserDatas =
        [
            new PremiumUserData { id = 0, vipPoint = firstPoints, turnRaid = 1, dailyRewards = [new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, 500)] },
            new PremiumUserData { id = 1, vipPoint = 3_000_000_000L, turnRaid = 2, expPercent = 0.1f, idAndroidStore = "vip.pack.1" },
        ],
        premiumLocalizeDatas = [new PremiumUserLocalize { id = 11, localize = "vip_turn_raid", showAtLevelVips = [true, false] }],
    };

    [Fact]
    public void WithoutATableThereAreNoLevelsAndNoBenefitTexts()
    {
        var registry = _scene.Registry();

        Assert.Null(registry.premiumuserData);
        Assert.Empty(registry.premiumUserDatas);
        Assert.Empty(registry.premiumUserLocalizes);
    }

    /// <summary>
    /// The second number of the version text picks the asset, so 2:4 reads PremiumUsersData4; an
    /// empty text means version 0.
    /// </summary>
    [Theory]
    [InlineData("", "PremiumUsersData0")]
    [InlineData("2:4", "PremiumUsersData4")]
    public void TheRegistryReadsTheTableOfTheServersVersionAndBothListsComeFromIt(string versions, string asset)
    {
        Prefs.Store.SetString(RemoteConfigsDataKey, versions);
        LoadRemoteConfigs();
        _scene.Write($"Data/{asset}.json", Json.Serialize(Table(100)));
        _scene.Write("Data/PremiumUsersData9.json", Json.Serialize(Table(999))); // another version is never read
        var registry = _scene.Registry();

        var table = registry.premiumuserData!;
        // The lists must be the table's own objects, not copies or a second load.
        Assert.Same(table.premiumUserDatas, registry.premiumUserDatas);
        Assert.Same(table.premiumLocalizeDatas, registry.premiumUserLocalizes);
        Assert.Equal([(0, 100L, 1), (1, 3_000_000_000L, 2)], registry.premiumUserDatas.Select(r => (r.id, r.vipPoint, r.turnRaid)));
        Assert.Equal(500, registry.premiumUserDatas[0].dailyRewards.Single().value);
        Assert.Equal("vip.pack.1", registry.premiumUserDatas[1].IdStore);
        Assert.Equal([true, false], registry.premiumUserLocalizes.Single().showAtLevelVips);
    }
}
