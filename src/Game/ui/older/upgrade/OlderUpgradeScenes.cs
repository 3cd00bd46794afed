using Game.Ui.MainMenu;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Upgrade;

/// <summary>
/// "OlderUpgrade": the older menu with the upgrade window up, over a hero at level 60 whose pieces stand at 9, 20, 35
/// and 59; "OlderRebirth": the same hero at tier 1 with the rebirth window up.
/// </summary>
public static class OlderUpgradeScenes
{
    public const string Name = "OlderUpgrade";

    public const string RebirthName = "OlderRebirth";

    public static void RegisterAll()
    {
        SceneLoader.Register(Name, scene => Build(scene, TypeWindowInMainMenu.Update, rebirth: 0));
        SceneLoader.Register(RebirthName, scene => Build(scene, TypeWindowInMainMenu.Rebirth, rebirth: 1));
    }

    private static void Build(Scene scene, TypeWindowInMainMenu window, int rebirth)
    {
        var game = MenuProfile.Ensure();
        game.HeroLv?.SetLevel(59);
        if (game.currentDataPlayer is { } hero)
        {
            (hero.itemWeapon.level, hero.itemArmor.level, hero.itemRing.level, hero.itemVong.level) = (9, 20, 35, 59);
            hero.rebirthLevel = rebirth;
        }
        game.Wallet.AddResource(TypeResources.Resources, (int)Economy.TypeResourcesValue.Gold, 250_000, "showcase", "0");
        game.Wallet.AddResource(TypeResources.Resources, (int)Economy.TypeResourcesValue.Soul, 400, "showcase", "0");
        var menu = OlderMainMenuScene.Build(scene);
        menu.GameObject.AddComponent<OpenOnFirstFrame>().window = window;
    }

    private sealed class OpenOnFirstFrame : Behaviour
    {
        public TypeWindowInMainMenu window;

        protected override void Update()
        {
            Enabled = false;
            OlderMenuClicks.Replace(this.window);
        }
    }
}
