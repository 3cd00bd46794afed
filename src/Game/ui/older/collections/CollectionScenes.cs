using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Collections;

/// <summary>
/// "LegacyCollections": the older menu with its collection window open on the heroes ("LegacyEnemies" and
/// "LegacyBosses", "LegacyItems" on those tabs); "LegacyHeroInfo": the hero information window on hero 3, as a reward cell opens it.
/// </summary>
public static class CollectionScenes
{
    public const string Name = "LegacyCollections";
    public const string InfoName = "LegacyHeroInfo";
    public const string EnemiesName = "LegacyEnemies";
    public const string BossesName = "LegacyBosses";
    public const string ItemsName = "LegacyItems";
    public const int InfoHero = 3;

    public static void RegisterAll()
    {
        Register(Name, TypeWindowInMainMenu.Collection);
        Register(InfoName, TypeWindowInMainMenu.CharacterInfomation);
        Register(EnemiesName, TypeWindowInMainMenu.Collection, CollectionsBuilder.EnemiesTab);
        Register(BossesName, TypeWindowInMainMenu.Collection, CollectionsBuilder.BossesTab);
        Register(ItemsName, TypeWindowInMainMenu.Collection, CollectionsBuilder.ItemsTab);
    }

    private static void Register(string name, TypeWindowInMainMenu kind, string? tab = null) => SceneLoader.Register(name, scene =>
    {
        LanguageManager.SetLanguageSelected();
        var menu = OlderMainMenuScene.Build(scene);
        var opener = menu.GameObject.AddComponent<Opener>();
        (opener.kind, opener.tab, opener.game) = (kind, tab, menu.Game);
    });

    private sealed class Opener : Behaviour
    {
        public TypeWindowInMainMenu kind;
        public string? tab;
        public App.GameManager game = null!;

        private bool _opened;

        // The window opens on the first frame; its tabs listen from their first frame on, so the tab is asked for after.
        protected override void Update()
        {
            if (_opened)
            {
                Enabled = false;
                ControlUICollections.OpenTab(game, tab!);
                return;
            }
            _opened = true;
            Enabled = tab is not null;
            if (!OlderMenuClicks.Keep(kind))
            {
                Enabled = false;
                return;
            }
            if (kind == TypeWindowInMainMenu.CharacterInfomation && SceneMainMenu.controls?.controlsUI.Window<ControlUICharacterInfomation>(kind) is { } info)
            {
                info.OnSelectHero(InfoHero);
            }
        }
    }
}
