namespace Game.Foundation.Scenes;

/// <summary>A screen the main menu is to open after a scene change.</summary>
public enum TypeEventScene
{
    None = 0,
    OpenMap = 1,
    OpenStage = 2,
    OpenSurvival = 3,
    OpenTrickMode = 4,
    OpenPVP = 5,
    OpenLadder = 6,
    OpenRaid = 7,
    OpenAccessories = 8,
    OpenUpdateChar = 9,
    OpenUpgradeSkill = 10,
    OpenDuel = 11,
    OpenShop = 12,
    OpenArenaLobby = 13,
    FindNewOpponent = 14,
    OpenLimitedEvent = 15,
}
