using Game.App;
using Game.Services;
using Game.Services.Backup;
using Game.Tests.App;
using Game.Ui.MainMenu;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.MainMenu;

/// <summary>
/// Who signs the profile in on the way to the home screen: past the loading scene only the games service does, so a
/// profile never signed in stays out of the cloud backup; a screen started on its own is signed in locally.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class MenuProfileSignInTests
{
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void OnlyAScreenStartedOnItsOwnIsSignedInWithoutTheGamesService(bool throughStartUp, bool signedIn)
    {
        using var folder = TempFolder.Create();
        using var start = new LoadingMenuGame(userData: folder);
        if (throughStartUp)
        {
            start.Game.RunFrames(8);
            Assert.True(MenuProfile.ThroughStartUp);
        }
        SocialManager.Instance.Logout();

        MenuProfile.Ensure();

        var profile = GameManager.Current.dataPlayerCreated!;
        Assert.Equal(signedIn, profile.isLoggedGoogle);
        Assert.Equal(signedIn, SocialManager.Instance.IsLogin);
        Assert.Equal(signedIn, SaveCloudManager.OwnSocialId() is not null);
    }
}
