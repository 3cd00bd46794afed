using Engine.Scenes;
using Game.App;
using Game.Foundation;
using Game.Ui.MainMenu;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Upgrade;

/// <summary>"OlderUpgrade": the older menu with the upgrade window up, over a hero at level 60 whose pieces stand at 9, 20, 35 and 59.</summary>
public static class OlderUpgradeScenes
{
    public const string Name = "OlderUpgrade";

    public static void RegisterAll() => SceneLoader.Register(Name, scene =>
    {
        MenuProfile.Ensure();
        var game = GameManager.Current;
        game.HeroLv?.SetLevel(59);
        if (game.currentDataPlayer is { } hero)
        {
            (hero.itemWeapon.level, hero.itemArmor.level, hero.itemRing.level, hero.itemVong.level) = (9, 20, 35, 59);
        }
        game.Wallet.AddResource(TypeResources.Resources, (int)Economy.TypeResourcesValue.Gold, 250_000, "showcase", "0");
        game.Wallet.AddResource(TypeResources.Resources, (int)Economy.TypeResourcesValue.Soul, 400, "showcase", "0");
        var menu = OlderMainMenuScene.Build(scene);
        menu.GameObject.AddComponent<OpenOnFirstFrame>();
    });

    private sealed class OpenOnFirstFrame : Behaviour
    {
        protected override void Update()
        {
            Enabled = false;
            OlderMenuClicks.Replace(TypeWindowInMainMenu.Update);
        }
    }
}
