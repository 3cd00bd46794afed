using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Modes;

namespace Game.Ui.Older.Raid;

/// <summary>
/// "RaidInfoWindow": the older menu with the gold raid's window open over it, for a hero able to play the first
/// two stages, the first won before.
/// </summary>
public static class OlderRaidScenes
{
    public const string Name = "RaidInfoWindow";

    public static void RegisterAll() => SceneLoader.Register(Name, scene =>
    {
        OlderMainMenuScene.Build(scene);
        Lobby.Raid.RaidScenes.PrepareProfile();
        new GameObject("Showcase").AddComponent<Opener>();
    });

    private sealed class Opener : Behaviour
    {
        protected override void Start() => ControlUIMode.ButtonPlayOnClickRaidMode(0);
    }
}
