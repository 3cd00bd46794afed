namespace Game.Foundation.Scenes;

/// <summary>The game's scenes; each engine scene is registered under exactly its enumerator's name.</summary>
public enum NameScene
{
    loadingMenu = 0,
    SelectCharacter = 1,
    gameplayPVEMode = 2,
    gameplayHeroTryingMode = 3,
    loadingScene = 4,
    QKMainMenu = 5,
    mainMenu = 6,
    gameplayRaidMode = 7,
    gameplayServivalMode = 8,
    gameplayTrickGameMode = 9,
    gameplayPVPMode = 10,
    gameplayAutoMode = 11,
    gameplayTrainingMode = 12,
}
