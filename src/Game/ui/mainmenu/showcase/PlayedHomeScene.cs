namespace Game.Ui.MainMenu.Showcase;

/// <summary>"HomePlayed": the home over the saved profile made a played one (<see cref="PlayedProfile"/>) the first time.</summary>
public static class PlayedHomeScene
{
    public const string Name = "HomePlayed";

    public static void RegisterAll() => SceneLoader.Register(Name, scene =>
    {
        var game = MenuProfile.Ensure();
        if (!PlayedProfile.IsPlayed(game))
        {
            PlayedProfile.Apply(game);
        }
        QKMainMenuScene.Build(scene);
    });
}
