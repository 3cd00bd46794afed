using Game.App;

namespace Game.Services.Platform;

/// <summary>The profile remembers that it signed in to Facebook.</summary>
public sealed class FacebookLink(GameManager game)
{
    public void LoggedIn()
    {
        if (game.dataPlayerCreated is not { } profile)
        {
            return;
        }
        profile.isLoggedFacebook = true;
        game.SaveDataPlayerCreated();
    }
}
