/*
 * Registers two scenes that open on a power-up window without any taps. Each callback builds the
 * older menu and adds a behaviour to it, which does its work in its first Update and then stays
 * disabled. Opener grants the power-ups and walks through the menu to the survival request;
 * VideoOpener opens the video popup directly.
 */
using Game.App;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Modes;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Survival;

namespace Game.Ui.Older.PowerUp;

/// <summary>
/// "PowerUpBox": the survival request window with two power-ups owned and both marked for the run;
/// "PowerUpVideo": the older menu with the video power-up popup over it.
/// </summary>
public static class PowerUpScenes
{
    public const string Name = "PowerUpBox";
    public const string VideoName = "PowerUpVideo";

    public static void RegisterAll()
    {
        SceneLoader.Register(Name, scene =>
        {
            var menu = Shop.OlderShopScenes.Menu(scene);
            // Bind follows AddComponent at once, because Opener's Update needs the game.
            menu.GameObject.AddComponent<Opener>().Bind(menu.Game);
        });
        SceneLoader.Register(VideoName, scene => Shop.OlderShopScenes.Menu(scene).GameObject.AddComponent<VideoOpener>());
    }

    /// <summary>Gives one each of the first two power-ups.</summary>
    public static void Grant(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        var wallet = game.Wallet;
        // The third argument is the count and the second the power-up's id, here 0 and then 1.
        wallet.AddResource(TypeResources.PowerUp, 0, 1, BoxPowerUp.Source, "");
        wallet.AddResource(TypeResources.PowerUp, 1, 1, BoxPowerUp.Source, "");
    }

    private sealed class Opener : Behaviour
    {
        private GameManager _game = null!;

        public void Bind(GameManager game) => _game = game;

        protected override void Update()
        {
            // Disabled before the work, so the steps are not repeated on the next frame even if
            // one of them throws.
            Enabled = false;
            // The grant comes first so that the request window opens with the power-ups already
            // owned.
            Grant(_game);
            ControlUIPanelBottom.SurvivalOnClick();
            SceneMainMenu.controls?.controlsUI.Window<ControlUIMode>(TypeWindowInMainMenu.Mode)?.ButtonPlayOnClick();
            if (SceneMainMenu.controls?.controlsUI.Window<ControlRequestServival>(TypeWindowInMainMenu.Survival) is { } request)
            {
                // Taps the entry at index 1 only; the other keeps the state the window gave it.
                request.powerUps.Tap(1);
            }
        }
    }

    private sealed class VideoOpener : Behaviour
    {
        protected override void Update()
        {
            Enabled = false;
            // Four nulls pick the overload that stores the actions, so continue and close just
            // close the popup.
            Framework.PopupManager.Instance.GetPoup<ControlUIPowerUpVideo>(Framework.PopupType.PowerUpVideo)?.Open(null, null, null, null);
        }
    }
}
