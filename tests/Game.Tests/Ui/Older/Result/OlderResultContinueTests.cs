/*
 * Places the continue offer and the advice window on a canvas over a HudGame battle and checks
 * their buttons, texts and effects. The order of calls differs: the offer gets Init and then Open,
 * while the advice is opened first and then one of its Init methods chooses the buttons.
 */
using Engine.Scenes;
using Engine.Ui;
using Game.Foundation;
using Game.Tests.Ui.Hud;
using Game.Ui.Hud.Trick;
using Game.Ui.Older.Result;
using Game.Ui.Result.Trick;
using Xunit;

namespace Game.Tests.Ui.Older.Result;

/// <summary>The continue offer and the get-stronger advice over a running battle.</summary>
[Collection(SceneCollection.Name)]
public sealed class OlderResultContinueTests
{
    /// <summary>
    /// Makes a new canvas on each call, so a HudGame has to be running first.
    /// </summary>
    private static UiNode Layer() => new GameObject("Canvas").AddComponent<UiCanvas>().Root;

    [Theory]
    [InlineData(true, 20, "20 <icon=currency:1>")]
    [InlineData(false, 5, "5 <icon=currency:1>")]
    public void TheOfferShowsItsPriceAndTheSoulReviveOnlyWhenAsked(bool byGem, int gem, string price)
    {
        using var game = new HudGame();
        var offer = ControlUIContinueBuilder.Create(Layer(), game.Mode.Transform);
        offer.Init("", byGem, continueByVideo: true, gem);
        offer.Open();
        game.Settle();
        Assert.True(offer.panel.IsOpen);
        Assert.Equal(byGem, offer.btnGem.Visible);
        Assert.True(offer.btnWatchVideo.Visible);
        Assert.Equal(price, offer.txtGem.Text);
        Assert.Equal(gem, offer.gem);
    }

    [Fact]
    public void TheVideoClosesTheOfferAndRevivesNobody()
    {
        using var game = new HudGame();
        var hero = game.Hero();
        var offer = ControlUIContinueBuilder.Create(Layer(), game.Mode.Transform);
        offer.Init("", true, true, 20);
        offer.Open();
        game.Settle();
        var health = hero.stat!.health!;
        // The hero is put at zero health by hand, so any revive would show as a value above zero.
        health.Hp = 0f;
        // The tap lands on the button's place on screen, which is only known once the layout has
        // settled.
        game.Game.Tap(offer.btnWatchVideo.WorldRect.Center);
        game.Settle();
        Assert.False(offer.panel.IsOpen);
        Assert.Equal(0f, health.Hp);
    }

    /// <summary>
    /// The names are listed in the order the test reads the buttons (home, replay, next, spin,
    /// gift), because the two sequences are compared in order.
    /// </summary>
    public static TheoryData<string, string[]> Sets => new()
    {
        { nameof(ControlUIStronger.InitWinPVE), ["Home", "Next", "Gift"] },
        { nameof(ControlUIStronger.InitLosePVE), ["Home", "Replay", "Gift"] },
        { nameof(ControlUIStronger.InitLoseTrickMode), ["Home", "Spin", "Gift"] },
        { nameof(ControlUIStronger.InitWinRaidMode), ["Home", "Gift"] },
        { nameof(ControlUIStronger.InitLoseRaidMode), ["Home", "Gift"] },
        { nameof(ControlUIStronger.InitLoseSuvival), ["Home", "Gift"] },
    };

    [Theory]
    [MemberData(nameof(Sets))]
    public void EachButtonSetShowsItsButtonsAndTheGiftUntilTaken(string set, string[] shown)
    {
        using var game = new HudGame();
        UtilityGame.IS_TEST = true;
        // The gift is a video's: it shows only while one is ready.
        global::Game.Services.AdvertisementManager.Instance.LoadAds();
        var manager = global::Game.App.GameManager.Current;
        // The player data must be loaded before a slot is filled, and the hero must exist before
        // its index can be looked up and selected.
        manager.LoadPlayerCreated();
        manager.Slots.CreateHero(0, "Tester");
        manager.Slots.SelectPlayerStartGame(manager.dataPlayerCreated!.IndexOfHero(0));
        var advice = TrickHudBuilder.BuildLoss(Layer(), game.Mode.Transform);
        // One window serves both passes. It is closed and opened again so that each pass starts
        // from a fresh show with the new gift flag.
        foreach (var claimed in new[] { false, true })
        {
            game.Mode.isClaimGift = claimed;
            advice.Close();
            advice.Open();
            // Called by name, so every method in the table must be public and take no arguments;
            // nameof there keeps the names in step with renames.
            typeof(ControlUIStronger).GetMethod(set)!.Invoke(advice, null);
            var buttons = new[] { ("Home", advice.btnHome), ("Replay", advice.btnReplay), ("Next", advice.btnNext), ("Spin", advice.btnSpin), ("Gift", advice.btnGift) };
            // Taking the gift removes that button and nothing else: Home, Next, Gift becomes Home,
            // Next.
            var expected = claimed ? shown.Where(s => s != "Gift").ToArray() : shown;
            Assert.Equal(expected, buttons.Where(b => b.Item2.Visible).Select(b => b.Item1).ToArray());
            // Only a trick-mode run has rounds to show.
            Assert.Equal(set == nameof(ControlUIStronger.InitLoseTrickMode), advice.trickResult!.round.Visible);
        }
    }
}
