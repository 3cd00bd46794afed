/*
 * Checks that granting the day's next video item moves the counter and the wallet together or not
 * at all. The number of videos already counted picks the item from the day's list: after one the
 * second entry is next, and after two the list is used up. The tests call Grant directly, without
 * playing a video.
 */
using Game.Economy;
using Game.Foundation;
using Game.Services.Ads;
using Game.Tests.Economy;
using Xunit;

namespace Game.Tests.Ads;

/// <summary>The day's main videos: a video is counted only once its item is granted; a refused one leaves the count and the wallet.</summary>
[Collection(SceneCollection.Name)]
public sealed class MainVideosTests
{
    private static readonly Item[] _day =
    [
        new(TypeResources.Resources, (int)TypeResourcesValue.Gold, 100),
        new(TypeResources.Materials, 2, 5),
    ];

    /// <summary>
    /// Two counted videos equal the length of _day, so nothing is left to grant. One counted makes
    /// the material next, which the full bag cannot take.
    /// </summary>
    public static TheoryData<string, int, bool> Refusals => new()
    {   // why, videos rewarded today, the material bag full
        { "every video is rewarded", 2, false },
        { "the item does not fit", 1, true },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void ARefusedVideoIsNotCountedAndGrantsNothing(string why, int rewarded, bool full)
    {
        using var ads = new AdsGame();
        var record = AdsGame.Manager.dataAccount!.rewardAdsMain;
        record.countVideoMainInDay = rewarded;
        if (full)
        {
            // The filling leaves material 2 at zero, so the last assertion still proves that none
            // was granted.
            Bags.Fill(AdsGame.Manager.dataPlayerCreated!, TypeResources.Materials);
        }
        var gold = AdsGame.Manager.Wallet.GetResourceGold();

        Assert.False(new MainVideos(AdsGame.Manager).Grant(_day).Success, why);

        Assert.Equal(rewarded, record.countVideoMainInDay);
        Assert.Equal(gold, AdsGame.Manager.Wallet.GetResourceGold());
        Assert.Equal(0, AdsGame.Manager.Wallet.GetCountItemByIdItem(TypeResources.Materials, 2));
    }

    [Fact]
    public void EachVideoGrantsTheNextItemOfTheDay()
    {
        using var ads = new AdsGame();
        var videos = new MainVideos(AdsGame.Manager);
        var gold = AdsGame.Manager.Wallet.GetResourceGold();

        Assert.True(videos.Grant(_day).Success);
        Assert.True(videos.Grant(_day).Success);

        Assert.Equal(2, AdsGame.Manager.dataAccount!.rewardAdsMain.countVideoMainInDay);
        // Had the first item been granted twice, gold would be up by 200 and the material still at
        // 0.
        Assert.Equal(gold + 100, AdsGame.Manager.Wallet.GetResourceGold());
        Assert.Equal(5, AdsGame.Manager.Wallet.GetCountItemByIdItem(TypeResources.Materials, 2));
    }
}
