using Engine.Scenes;
using Game.Foundation;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Collections;

/// <summary>
/// "LegacyCollections": the older menu with its collection window open on the heroes; "LegacyHeroInfo": the hero
/// information window on hero 3, as a reward cell opens it.
/// </summary>
public static class CollectionScenes
{
    public const string Name = "LegacyCollections";
    public const string InfoName = "LegacyHeroInfo";
    public const int InfoHero = 3;

    public static void RegisterAll()
    {
        Register(Name, TypeWindowInMainMenu.Collection);
        Register(InfoName, TypeWindowInMainMenu.CharacterInfomation);
    }

    private static void Register(string name, TypeWindowInMainMenu kind) => SceneLoader.Register(name, scene =>
    {
        LanguageManager.SetLanguageSelected();
        var menu = OlderMainMenuScene.Build(scene);
        menu.GameObject.AddComponent<Opener>().kind = kind;
    });

    private sealed class Opener : Behaviour
    {
        public TypeWindowInMainMenu kind;

        protected override void Update()
        {
            Enabled = false;
            if (OlderMenuClicks.Keep(kind) && kind == TypeWindowInMainMenu.CharacterInfomation
                && SceneMainMenu.controls?.controlsUI.Window<ControlUICharacterInfomation>(kind) is { } info)
            {
                info.OnSelectHero(InfoHero);
            }
        }
    }
}
