using Engine.Scenes;
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Ui.MainMenu;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Accessories;

/// <summary>"LegacyAccessories": the older menu with the accessories window up over a bag of accessories, recipes, materials and other items.</summary>
public static class AccessoriesScenes
{
    public const string Name = "LegacyAccessories";

    public static void RegisterAll() => SceneLoader.Register(Name, Build);

    private static void Build(Scene scene)
    {
        MenuProfile.Ensure();
        // A showcase opens on its window, not on the first start's language question.
        LanguageManager.SetLanguageSelected();
        Seed(GameManager.Current.Wallet);
        var menu = OlderMainMenuScene.Build(scene);
        menu.GameObject.AddComponent<OpenOnFirstFrame>();
    }

    /// <summary>A few of each kind, so every section has something to show.</summary>
    public static void Seed(ResourcesUtil wallet)
    {
        ArgumentNullException.ThrowIfNull(wallet);
        if (wallet.GetResourceAccessory().Count > 0)
        {
            return;
        }
        var data = Data.ObjectDataManager.Instance!.accessoriesData!;
        foreach (var accessory in data.listAccessoriesData.Take(6))
        {
            wallet.AddResource(TypeResources.Accessory, accessory.id, accessory.id % 3, "showcase", "");
        }
        foreach (var recipe in data.listRecipesData.Where(r => r.id >= 0).Take(2))
        {
            wallet.AddResource(TypeResources.Recipes, recipe.id, 0, "showcase", "");
        }
        foreach (var material in data.listMaterialsData.Take(3))
        {
            wallet.AddResource(TypeResources.Materials, material.id, 12, "showcase", "");
        }
        foreach (var card in data.listCardsData.Take(1))
        {
            wallet.AddResource(TypeResources.Cards, card.id, 3, "showcase", "");
        }
        foreach (var fragment in data.listFragmentRarityData.Take(1))
        {
            wallet.AddResource(TypeResources.FragmentRarityAccessory, fragment.id, 5, "showcase", "");
        }
    }

    private sealed class OpenOnFirstFrame : Behaviour
    {
        protected override void Update()
        {
            Enabled = false;
            OlderMenuClicks.Replace(TypeWindowInMainMenu.Accessories);
        }
    }
}
