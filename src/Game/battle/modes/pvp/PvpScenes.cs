namespace Game.Battle.Modes.Pvp;

/// <summary>The scenes of the one-against-one fights.</summary>
public static class PvpScenes
{
    public static void RegisterAll() =>
        SceneLoader.Register(GameplayPVPScene.Name, scene => GameplayPVPScene.Build(scene, Ui.Hud.Pvp.PvpHudBuilder.Build, null));
}
