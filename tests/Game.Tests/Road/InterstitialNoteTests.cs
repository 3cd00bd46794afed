/*
 * Plays a campaign battle up to its interstitial, with the ad service told beforehand how to
 * answer, and follows the Soul from the wallet to the popup in the home. The test writes the
 * battle's hand-off itself and loads the battle scene directly, without going through the map.
 * Notes finds the popup by its header and is asked three times: before the battle, after the
 * return, and after the home is loaded again.
 */
using System.Globalization;
using Engine.Scenes;
using Game.App;
using Game.Battle.Modes;
using Game.Economy;
using Game.Foundation;
using Game.Foundation.Scenes;
using Game.Save;
using Game.Services;
using Game.Services.Ads;
using Game.Tests.Net;
using Game.Ui.Framework.Panels;
using Game.Ui.MainMenu;
using TestSupport;
using Xunit;

namespace Game.Tests.Road;

/// <summary>A campaign battle's interstitial pays its Soul there, and the home tells the player once on the way back.</summary>
[Collection(SceneCollection.Name)]
public sealed class InterstitialNoteTests
{
    [Theory]
    [InlineData(AdsAnswer.Watch, true)]
    [InlineData(AdsAnswer.None, false)]
    public void TheHomeTellsOfAnInterstitialsSoulOnceAfterTheBattle(AdsAnswer answer, bool shown)
    {
        using var folder = TempFolder.Create();
        using var server = InProcessServer.Start();
        using var game = HeadlessGame.Start(userData: folder.Path, frameDelta: 0.02f);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(game.Host.Resources);
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        SceneLoader.LoadScene(QKMainMenuScene.Name);
        game.RunFrames(60);
        Assert.Empty(Notes());
        ((AdvertisementService)AdvertisementManager.Instance).Local!.Answer = answer;
        AdvertisementManager.Instance.LoadAds();
        // The first stage the campaign's interstitials show after, as the design data names it (counted from 1).
        var from = Game.Data.ObjectDataManager.Instance!.conditionInterstitialData!.dataConditionInterstial;
        var handOff = DataSceneManager.Instance;
        // The design data counts maps and stages from 1 and the stage key from 0: map 1, stage 3
        // becomes (0, 2).
        handOff.SaveDataPVE(new StageKey(TypeLevelMap.Normal, from.passMap - 1, from.passStage - 1), false, 1f, 1f, 0f);
        handOff.dataPlayer = new DataPlayerInGamePlay { h = 0, l = 4, n = "Sword" };
        SceneLoader.LoadScene(nameof(NameScene.gameplayPVEMode));
        game.RunFrames(1);
        var battle = (ManagerPVEMode)ManagerModeBase.Instance!;
        game.RunUntil(() => battle.mController is { isControl: true }, 300, "the hero's entrance");
        var wallet = GameManager.Current.Wallet;
        // Read before the ad, so that the next comparison sees the ad's payment alone.
        var soul = wallet.GetResourceSoul();

        battle.ShowInterstitialAds();
        // Checked before BackMenu: the Soul is in the wallet while the battle scene is still
        // active, and the popup later only reports it.
        Assert.Equal(soul + (shown ? BattleEnd.InterstitialSoul : 0), wallet.GetResourceSoul());
        battle.BackMenu();
        game.RunUntil(() => SceneLoader.ActiveScene.Name == QKMainMenuScene.Name, 600, "the home");
        game.RunFrames(90);

        var note = Notes();
        Assert.Equal(shown ? 1 : 0, note.Count);
        if (shown)
        {
            Assert.Equal(UtilityGame.NotificationRecieved, note[0].txtMessage.Text);
            // Single fails on two visible cells as well as on none, so the popup must list the
            // Soul and nothing else.
            var cell = Assert.Single(note[0].cells, c => c.View.Root.Visible);
            Assert.Equal((TypeResources.Resources, (int)TypeResourcesValue.Soul, (long)BattleEnd.InterstitialSoul), (cell.item!.type, cell.item.id, cell.item.value));
        }

        // Told once: the next visit to the home has nothing to tell.
        SceneLoader.LoadScene(QKMainMenuScene.Name);
        game.RunFrames(90);
        Assert.Empty(Notes());
    }

    /// <summary>
    /// Other messages may use the same popup class, so the localized header picks out this one.
    /// Hidden or inactive popups do not count, and without a panel control the list is empty.
    /// </summary>
    private static List<QKPPopup> Notes() => QKPanel.Control is not { } panels ? [] :
        [.. panels.listPanelInScene.OfType<QKPPopup>().Where(p => p.GameObject.ActiveSelf && p.Root.Visible
            && p.txtHeader.Text == Localize.GetLocalizedString(AdsSoulNote.HeaderKey))];
}
