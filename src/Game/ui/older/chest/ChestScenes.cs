/*
 * Registers a scene that builds the older main menu and then shows the chest tab by itself in a
 * popup frame. The scene callback adds a Host to the menu's object, and the Host's first Update
 * tops up the wallet and calls ShowAlone. ShowAlone takes its layer and game from the static
 * SceneMainMenu controls, so the menu has to be in place before it is called.
 */
using Game.App;
using Game.Economy;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Popups;

namespace Game.Ui.Older.Chest;

/// <summary>"LegacyOpenChest": the older menu with the chest tab on its own, three keys of the first chest and soul for a paid opening.</summary>
public static class ChestScenes
{
    public const string Name = "LegacyOpenChest";
    public const int SeededKeys = 3;
    public const long SeededSoul = 1200;
    public static readonly Vector2 HostSize = new(1000f, 560f);

    public static void RegisterAll() => SceneLoader.Register(Name, scene =>
    {
        LanguageManager.SetLanguageSelected();
        var menu = OlderMainMenuScene.Build(scene);
        menu.GameObject.AddComponent<Host>().Bind(menu.Game);
    });

    /// <summary>The chest tab under the menu's windows, as the accessories window would hold it.</summary>
    public static TabUiChest? ShowAlone()
    {
        // The layer and the game are both required; if any link of the chain is null, nothing is
        // built and the caller gets null.
        if (SceneMainMenu.controls?.controlsUI?.controllerPanel is not { Layer: { } layer, Game: { } game } registry)
        {
            return null;
        }
        var frame = OlderPopupFrame.Add(layer, "ChestTabAlone", HostSize);
        // The frame is put into its open state by hand, since no registry call opens it here.
        frame.Panel.IsOpen = true;
        frame.Panel.animOn.Play(forward: false);
        frame.Panel.EnableLayer();
        return TabUiChestBuilder.Create(frame.Window, registry.Transform, game);
    }

    private sealed class Host : Behaviour
    {
        private GameManager _game = null!;

        public void Bind(GameManager game) => _game = game;

        protected override void Update()
        {
            // Switching itself off first makes this Update a one-time step, so the wallet is not
            // topped up again on later frames.
            Enabled = false;
            var wallet = _game.Wallet;
            if (wallet.GetCountItemByIdItem(TypeResources.KeyItem, 0) < SeededKeys)
            {
                wallet.AddResource(TypeResources.KeyItem, 0, SeededKeys, "showcase", "");
            }
            var soul = wallet.GetResource(TypeResourcesValue.Soul);
            if (soul < SeededSoul)
            {
                // Only the shortfall is added: a balance of 500 gets 700 and ends at 1200, while
                // 1200 or more is left alone.
                wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, SeededSoul - soul, "showcase", "");
            }
            ShowAlone();
        }
    }
}
