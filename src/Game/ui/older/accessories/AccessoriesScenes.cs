using Game.App;
using Game.Economy;
using Game.Ui.MainMenu;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Accessories;

/// <summary>"LegacyAccessories": the older menu with the accessories window up over a bag of accessories, recipes, materials and other items.</summary>
public static class AccessoriesScenes
{
    public const string Name = "LegacyAccessories";
    public const string ObtainName = "Obtain";
    public const string CraftName = "LegacyCraft";
    public const string CombineName = "LegacyCombine";
    public const string ChooseItemName = "ChooseItem";

    public static void RegisterAll()
    {
        SceneLoader.Register(Name, static scene => Build(scene));
        SceneLoader.Register(CraftName, static scene => Build(scene, AccessoriesTab.Craft));
        SceneLoader.Register(CombineName, static scene => Build(scene, AccessoriesTab.Combine));
        SceneLoader.Register(ObtainName, BuildObtain);
        SceneLoader.Register(ChooseItemName, BuildChooseItem);
    }

    /// <summary>"ChooseItem": the item chooser over the older menu asking for three of the accessories held, the worn one blocked.</summary>
    private static void BuildChooseItem(Scene scene)
    {
        var game = MenuProfile.Ensure();
        LanguageManager.SetLanguageSelected();
        Seed(game.Wallet);
        var menu = OlderMainMenuScene.Build(scene);
        menu.GameObject.AddComponent<OpenChooserOnFirstFrame>().Bind(menu.Game);
    }

    /// <summary>"Obtain": the where-to-obtain window over the older menu for the accessory with the most sources.</summary>
    private static void BuildObtain(Scene scene)
    {
        MenuProfile.Ensure();
        LanguageManager.SetLanguageSelected();
        var menu = OlderMainMenuScene.Build(scene);
        menu.GameObject.AddComponent<OpenObtainOnFirstFrame>();
    }

    /// <summary>The source row with the most places to look, so every section of the window shows.</summary>
    public static AccessoryCollection? RichestSource() =>
        Obtain.ControlUIOptain.SourcesOf(TypeResources.Accessory)
            .MaxBy(static r => (r.cratesSingle.Count > 0 ? 1 : 0) + (r.onShop || r.onBlackMarket ? 1 : 0) + r.GetMapDropItem().Count);

    /// <summary>The window on <paramref name="tab"/>; the craft and combine scenes show a chosen recipe or main.</summary>
    private static void Build(Scene scene, AccessoriesTab tab = AccessoriesTab.Inventory)
    {
        var game = MenuProfile.Ensure();
        // A showcase opens on its window, not on the first start's language question.
        LanguageManager.SetLanguageSelected();
        Seed(game.Wallet);
        if (tab == AccessoriesTab.Combine)
        {
            SeedCombine(game.Wallet);
        }
        var menu = OlderMainMenuScene.Build(scene);
        menu.GameObject.AddComponent<OpenOnFirstFrame>().Bind(tab, menu.Game);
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

    /// <summary>A second copy of the first accessory and a crystal, so the combine scene shows all three places.</summary>
    private static void SeedCombine(ResourcesUtil wallet)
    {
        var data = Data.ObjectDataManager.Instance!.accessoriesData!;
        if (data.listAccessoriesData.FirstOrDefault() is { } first)
        {
            wallet.AddResource(TypeResources.Accessory, first.id, 0, "showcase", "");
        }
        if (data.listCrystalsData.FirstOrDefault() is { } crystal)
        {
            wallet.AddResource(TypeResources.Crystals, crystal.id, 2, "showcase", "");
        }
    }

    /// <summary>The first main, its copy and the first crystal, chosen as a player would.</summary>
    private static void ChooseCombine(ControlUIAccessories window)
    {
        if (window.tabCombine?.content?.Content is not Combine.CombineAccessoryController combine || combine.firstAccessory is not { } main)
        {
            return;
        }
        combine.SelectAccessory(main);
        if (combine.firstAccessory is { } copy)
        {
            combine.SelectAccessory(copy);
        }
        // Cards come first in their list: the first crystal follows the last card.
        var cards = combine.dataCard.Count;
        if (combine.dataCrystal.Count > 0 && combine.View.WrapOther.CellFor(cards / Combine.CombineAccessoryController.CellsPerRow) is { } row)
        {
            combine.SelectCrystal(combine.View.OtherRows[row][cards % Combine.CombineAccessoryController.CellsPerRow].Crystal);
        }
    }

    private sealed class OpenChooserOnFirstFrame : Behaviour
    {
        private GameManager _game = null!;

        public void Bind(GameManager game) => _game = game;

        protected override void Update()
        {
            Enabled = false;
            var request = new Chooser.DataChooseItem { numberChoose = 3, isKeepParent = true, items = [.. _game.Wallet.GetResourceAccessory()] };
            EventDispatcher.Instance.PostEvent(EventID.ChooseItem, null, request);
        }
    }

    private sealed class OpenObtainOnFirstFrame : Behaviour
    {
        protected override void Update()
        {
            Enabled = false;
            if (OlderMenuClicks.Keep(TypeWindowInMainMenu.Optain) && RichestSource() is { } row)
            {
                SceneMainMenu.controls?.controlsUI.Window<Obtain.ControlUIOptain>(TypeWindowInMainMenu.Optain)?.Init(TypeResources.Accessory, row.id);
            }
        }
    }

    private sealed class OpenOnFirstFrame : Behaviour
    {
        private int _frame;
        private GameManager _game = null!;

        public AccessoriesTab tab { get; private set; }

        public void Bind(AccessoriesTab shown, GameManager game) => (tab, _game) = (shown, game);

        protected override void Update()
        {
            // The window opens on its first tab; the asked tab is chosen once it is up.
            if (_frame++ == 0)
            {
                OlderMenuClicks.Replace(TypeWindowInMainMenu.Accessories);
                return;
            }
            if (SceneMainMenu.controls?.controlsUI.Window<ControlUIAccessories>(TypeWindowInMainMenu.Accessories) is not { } window)
            {
                Enabled = false;
                return;
            }
            if (_frame == 3)
            {
                Enabled = false;
                ChooseCombine(window);
                return;
            }
            if (tab != AccessoriesTab.Combine)
            {
                Enabled = false;
            }
            window.TabOf(tab)?.OnSelectTab();
            if (tab == AccessoriesTab.Craft && _game.Wallet.GetResourceRecipes().FirstOrDefault() is { } recipe)
            {
                window.OnClickCraftRepice(recipe);
            }
        }
    }
}
