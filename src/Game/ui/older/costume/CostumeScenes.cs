using Game.App;
using Game.Economy;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Costume;

/// <summary>
/// "LegacyCostume": the older menu with its costume window on the Store tab; hero 0 owns and wears its Crimson
/// skin and hero 1 owns its Celestial one. "LegacyCostumeWardrobe" and "LegacyCostumeCollection" open those tabs,
/// "LegacySkinDetail" the skin detail on the Store's first skin, ready to buy.
/// </summary>
public static class CostumeScenes
{
    public const string Name = "LegacyCostume";
    public const string DetailName = "LegacySkinDetail";
    public const long SeededSoul = 2000;

    public static void RegisterAll()
    {
        Register(Name, CostumeTab.Store, detail: false);
        Register(Name + nameof(CostumeTab.Wardrobe), CostumeTab.Wardrobe, detail: false);
        Register(Name + nameof(CostumeTab.Collection), CostumeTab.Collection, detail: false);
        Register(DetailName, CostumeTab.Store, detail: true);
    }

    private static void Register(string name, CostumeTab tab, bool detail) => SceneLoader.Register(name, scene =>
    {
        LanguageManager.SetLanguageSelected();
        var menu = OlderMainMenuScene.Build(scene);
        var opener = menu.GameObject.AddComponent<Opener>();
        (opener.tab, opener.detail, opener.game) = (tab, detail, menu.Game);
    });

    private sealed class Opener : Behaviour
    {
        public CostumeTab tab;
        public bool detail;
        public GameManager game = null!;

        protected override void Update()
        {
            Enabled = false;
            game.Ownership.SetSkinOwned(0, 1);
            game.Ownership.SetSkinOwned(1, 2);
            game.Ownership.SetEquipSkin(1);
            var soul = game.Wallet.GetResource(TypeResourcesValue.Soul);
            if (soul < SeededSoul)
            {
                game.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, SeededSoul - soul, "showcase", "");
            }
            OlderMenuClicks.Keep(TypeWindowInMainMenu.Costume);
            if (ControlCostume.Current is not { } window)
            {
                return;
            }
            window.UpdateInfo();
            window.OpenTab(tab);
            if (detail && window.store.skinsItem.Count > 0)
            {
                window.store.skinsItem[0].Select();
            }
        }
    }
}
