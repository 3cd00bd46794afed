using Game.App;
using Game.Save;
using Game.Ui.Older.Pvp;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Duel;

/// <summary>The player's PvP id follows the signed-in profile and the selected slot, however often it is read.</summary>
[Collection(SceneCollection.Name)]
public sealed class PvpIdTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("local-a1", 2, true)]    // another slot
    [InlineData("local-b2", 1, true)]    // another social id
    [InlineData("local-a1", 1, false)]   // signed out
    public void TheIdFollowsWhatChanged(string socialId, int slot, bool signedIn)
    {
        var game = GameManager.Current;
        game.dataPlayerCreated = new DataCreatePlayer { isLoggedGoogle = true, idGoogle = "local-a1" };
        game.selectedSlotId = 1;
        Assert.Equal("local-a11", PvpPlayer.PvpId);

        game.dataPlayerCreated = new DataCreatePlayer { isLoggedGoogle = signedIn, idGoogle = socialId };
        game.selectedSlotId = slot;

        Assert.Equal(DataPlayer.GetPVPId(game.dataPlayerCreated, slot, false), PvpPlayer.PvpId);
        Assert.Equal(signedIn ? socialId + slot : "", PvpPlayer.PvpId);
    }
}
