/*
 * Registers a showcase scene that builds the older main menu and opens the black market over it.
 * RegisterAll only stores the builder; when the scene is built, a helper component is added and
 * bound to the menu's game. Its Update does the seeding and the opening, so both happen after the
 * build has returned.
 */
using Game.App;
using Game.Economy;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.BlackMarket;

/// <summary>"LegacyBlackMarket": the older menu with its black-market window open, soul enough for a purchase and a refresh.</summary>
public static class BlackMarketScenes
{
    public const string Name = "LegacyBlackMarket";
    public const long SeededSoul = 500;

    public static void RegisterAll() => SceneLoader.Register(Name, scene =>
    {
        LanguageManager.SetLanguageSelected();
        var menu = OlderMainMenuScene.Build(scene);
        menu.GameObject.AddComponent<Opener>().Bind(menu.Game);
    });

    private sealed class Opener : Behaviour
    {
        private GameManager _game = null!;

        public void Bind(GameManager game) => _game = game;

        protected override void Update()
        {
            // Switched off first, so the seeding and opening run once and not on every frame.
            Enabled = false;
            var wallet = _game.Wallet;
            var soul = wallet.GetResource(TypeResourcesValue.Soul);
            // Tops up only the difference: 120 soul gains 380, while 500 or more stays untouched.
            if (soul < SeededSoul)
            {
                wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, SeededSoul - soul, "showcase", "");
            }
            OlderMenuClicks.Keep(TypeWindowInMainMenu.BlackMarket);
        }
    }
}
