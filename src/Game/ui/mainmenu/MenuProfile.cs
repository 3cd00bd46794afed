using Game.App;
using Game.Services.Platform;

namespace Game.Ui.MainMenu;

/// <summary>
/// The records the home screen stands on: the saved profile when start-up has not loaded it (the menu
/// opened on its own), the selected slot, and the local sign-in of a scene started on its own: past the loading
/// scene only the games service signs the player in. A profile without a hero gets a stand-in first hero, unless the
/// player came by the title's tap: then the hero choice asks the player to make one.
/// </summary>
public static class MenuProfile
{
    public const int FirstHeroId = 0;
    public const string FirstHeroName = HeroNames.StandIn;

    /// <summary>Makes sure of the records and returns the game they belong to.</summary>
    public static GameManager Ensure()
    {
        var game = GameManager.Current;
        if (game.dataPlayerCreated is null)
        {
            game.LoadPlayerCreated();
            game.SetDataStartGame();
        }
        var profile = game.dataPlayerCreated!;
        if (profile.listPlayerCreated.Count == 0 && !DataSceneManager.Instance.isFromTitle)
        {
            game.Slots.CreateHero(FirstHeroId, FirstHeroName);
        }
        if (profile.listPlayerCreated.Count > 0)
        {
            // Selected again on every entry: it binds the hero to the wallet, which a start straight into the menu has not done.
            game.Slots.SelectPlayerStartGame(Math.Clamp(game.selectedSlotIndex, 0, profile.listPlayerCreated.Count - 1));
        }
        if (!game.Part<Road>().ThroughStartUp)
        {
            LocalSignIn.SignIn(profile);
        }
        return game;
    }

    /// <summary>Start-up has loaded the records: from now on, signed in means the games service said so.</summary>
    public static void MarkStartUp() => GameManager.Current.Part<Road>().ThroughStartUp = true;

    public static bool ThroughStartUp => GameManager.Current.Part<Road>().ThroughStartUp;

    private sealed class Road
    {
        public bool ThroughStartUp;
    }
}
