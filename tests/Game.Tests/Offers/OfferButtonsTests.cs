using Engine.Scenes;
using Game.Economy.Offers;
using Game.Net;
using Game.Tests.Ui.MainMenu;
using Game.Ui.Offers;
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
}
