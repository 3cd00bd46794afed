/*
 * Checks when the home screen's offer buttons are visible and what they open. Each test builds a
 * home screen in a temporary folder, controls whether the server's time is known, and looks at the
 * buttons after the screen has settled. Clicking must bring the matching popup to the top. The
 * squad test also follows the notification dot, which depends on a stored mark and is looked at
 * again when UpdateNotiEvent is posted.
 */
using Engine.Scenes;
using Engine.Ui.Widgets;
using Game.App;
using Game.Economy.Offers;
using Game.Foundation;
using Game.Net;
using Game.Tests.Ui.MainMenu;
using Game.Ui.Framework.Badges;
using Game.Ui.MainMenu;
using Game.Ui.Offers;
using Game.Ui.Offers.Squad;
using TestSupport;
using Xunit;

namespace Game.Tests.Offers;

/// <summary>The home screen's offer buttons show while an offer of their kind can open, and open its popup.</summary>
[Collection(SceneCollection.Name)]
public sealed class OfferButtonsTests
{
    [Fact]
    public void OnTheFirstPlayDayTheStarterButtonShowsCountsDownAndOpensItsPopup()
    {
        using var folder = TempFolder.Create();
        using var home = new MainMenuGame(folder.Path, setUp: static _ => ServerClockWriter.StoreDeviceTime(hasServerTime: true));
        var buttons = ObjectLifetime.FindObjectOfType<OfferButtons>(includeInactive: true)!;
        // The time is stored before Refresh because the buttons decide their visibility from it;
        // without a known server time the starter button stays hidden.
        ServerClockWriter.StoreDeviceTime(hasServerTime: true);
        buttons.Refresh();
        home.Settle();

        var starter = buttons.Buttons.Single(static b => b.Kind == PackageType.StarterPack);
        Assert.True(starter.Button.Visible);
        Assert.True(starter.Clock.txtTime.Visible);
        Assert.False(buttons.Buttons.Single(static b => b.Kind == PackageType.SurpriseSale).Button.Visible);

        starter.Button.Click();
        home.Settle();
        Assert.IsType<QKPStarterPack>(MainMenuGame.Top);
    }

    [Fact]
    public void OpenedAloneTheHomeScreenShowsTheStarterButtonOnceTheServersTimeArrives()
    {
        using var folder = TempFolder.Create();
        using var home = new MainMenuGame(folder.Path);
        // The harness waits for the first answers before the buttons' first look; here the clock is not known yet then.
        ServerClockWriter.StoreDeviceTime(hasServerTime: false);
        home.Settle();
        var buttons = MainMenuGame.Home.Offers;
        var starter = buttons.Buttons.Single(static b => b.Kind == PackageType.StarterPack).Button;
        Assert.False(starter.Visible);

        // Goes through the real request and the main menu's own callback. SettleRequests lets the
        // answer arrive, and Settle then lets the screen act on it; nothing here calls Refresh on
        // the buttons.
        ServerManager.Instance!.GetTimeFromServer(QKMainMenuManager.Control!.OnServerTime);
        home.SettleRequests();
        home.Settle();

        Assert.True(UtilityGame.haveTimeServer);
        Assert.True(starter.Visible);
        Assert.False(buttons.Buttons.Single(static b => b.Kind == PackageType.SurpriseSale).Button.Visible);
    }

    [Fact]
    public void TheSquadButtonShowsWithItsPacksClockAndItsDotGoesWhenTheSquadIsOpenedUntilTheNextDay()
    {
        using var folder = TempFolder.Create();
        using var home = new MainMenuGame(folder.Path, setUp: static _ => ServerClockWriter.StoreDeviceTime(hasServerTime: true));
        var buttons = ObjectLifetime.FindObjectOfType<OfferButtons>(includeInactive: true)!;
        var pack = QKPMightySquad.packData!;
        // Level and stage are taken from the pack itself, so the test still meets its conditions
        // if the table changes. The stage is added only when absent, to avoid a duplicate entry.
        GameManager.Current.HeroLv!.SetLevel(pack.levelrequire);
        var profile = GameManager.Current.dataPlayerCreated!;
        if (!profile.listStageStarted.Contains(pack.stagerequire))
        {
            profile.listStageStarted.Add(pack.stagerequire);
        }
        // A start one minute ago means the pack is already running, which gives its button a clock
        // to show.
        GameManager.Current.dataAccount!.dataPack.SetStartTime(QKPMightySquad.IdPack, new TimeInGame(UtilityGame.CurrentTimeServerNowTimeZoneZero.AddSeconds(-60)));
        // Clears the mark that the squad has been looked at, so the dot is due. The two events
        // then make the button and the dot update.
        QKNoti.SetCheckMightySquad(0);
        EventDispatcher.Instance.PostEvent(EventID.StartASalePack);
        EventDispatcher.Instance.PostEvent(EventID.UpdateNotiEvent);
        home.Settle();

        Assert.True(buttons.Squad.Visible);
        Assert.True(buttons.SquadBadge.IsShown);
        // Found by name: the label must stay under TimeBack and be called TimeLeft, or this lookup
        // breaks.
        Assert.True(buttons.Squad.Find<Image>("TimeBack")!.Find<Label>("TimeLeft")!.Visible);

        buttons.Squad.Click();
        home.Settle();
        Assert.IsType<QKPMightySquad>(MainMenuGame.Top);
        Assert.False(buttons.SquadBadge.IsShown);

        // Puts the mark back as it was before the opening. The dot is read without a Settle in
        // between, so it must update while the event is being posted.
        QKNoti.SetCheckMightySquad(0);
        EventDispatcher.Instance.PostEvent(EventID.UpdateNotiEvent);
        Assert.True(buttons.SquadBadge.IsShown);
    }
}
