/*
 * Follows the stage panel's auto button into the shop and back out. With no auto-play time the
 * click opens QKPAutoSystemShop; after closing it, QKChooseAuto is on top if time was bought, and
 * the stage panel if not.
 */
using Game.Foundation;
using Game.Tests.Ads;
using Game.Ui.AutoShop;
using Game.Ui.Framework.Panels;
using Game.Ui.Lobby;
using Xunit;

namespace Game.Tests.Ui.AutoShop;

/// <summary>The stage panel's auto button: with no time it sells some, and closing the shop once time is bought asks how to run.</summary>
[Collection(SceneCollection.Name)]
public sealed class AutoShopChoiceTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ClosingTheShopAfterBuyingTimeAsksHowToRunTheStage(bool buy)
    {
        using var ads = new AdsGame();
        var stage = QKPanel.Get<QKPStageInfo>();
        stage.Open(new StageKey(TypeLevelMap.Normal, 0, 0), false);
        ads.Game.RunFrames(30);
        // The first card is paid for by watching a video, so one has to be loaded before the
        // click.
        ads.Game.RunUntil(() => Game.Services.AdsManager.HaveAds, 200, "a video ready");
        var auto = AdsGame.Manager.AutoPlay;
        // The path under test needs a player without time, as the button is expected to open the
        // shop.
        Assert.False(auto.IsActiveAutoMode);

        stage.OnClickAutoMode();
        ads.Game.RunFrames(30);
        var shop = QKPanel.Get<QKPAutoSystemShop>();
        Assert.True(QKPanel.IsLast(shop));
        if (buy)
        {
            shop.Cards[0].View.ButtonBuy.Click();
            // The time arrives only when the video has ended, so the wait is on the auto mode
            // itself and not on a fixed number of frames.
            ads.Game.RunUntil(() => auto.IsActiveAutoMode, 300, "the video's time added");
            ads.Game.RunFrames(10);
        }
        shop.Close();
        ads.Game.RunFrames(30);

        var choose = QKPanel.Get<QKChooseAuto>();
        Assert.Equal(buy, QKPanel.IsLast(choose));
        Assert.Equal(!buy, QKPanel.IsLast(stage));
    }
}
