using System.Globalization;
using Engine.Input;
using Engine.Scenes;
using Game.App;
using Game.Foundation;
using Game.Save;
using Game.Ui.Framework;
using Game.Ui.Select;
using TestSupport;

namespace Game.Tests.Ui.Select;

/// <summary>
/// A headless game in the character select scene over a fresh profile (or one the test shapes first), in
/// English, with a game server of its own for the older main menu a start leads to.
/// </summary>
internal sealed class SelectCharacterGame : IDisposable
{
    // Longer than the tab flip and the popups' animations at 60 frames a second.
    public const int SettleFrames = 40;

    public SelectCharacterGame(Action<GameManager>? shape = null)
    {
        Folder = TempFolder.Create();
        Game = HeadlessGame.Start(userData: Folder.Path);
        try
        {
            Server = TestServer.Start(clock: ManualClock.FollowingTheDevice());
            GameScenes.RegisterAll();
            GameResources.RegisterAll(Game.Host.Resources);
            Net.ServerClient.Start(Game, Server.BaseAddress);
            DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
            var game = GameManager.Current;
            game.LoadPlayerCreated();
            shape?.Invoke(game);
            SceneLoader.LoadScene(SelectCharacterScenes.Name);
            Game.RunFrames(3);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public TempFolder Folder { get; }

    public HeadlessGame Game { get; }

    public TestServer Server { get; }

    public static SelectCharacterManager Manager => SelectCharacterManager.Instance ?? throw new InvalidOperationException("The select scene is not loaded.");

    public static ControlUICreateCharacter Create => Manager.createCharacter;

    public static DataCreatePlayer Profile => GameManager.Current.dataPlayerCreated!;

    public static PopupManager Popups => PopupManager.Instance;

    public static string Notification => Popups.IsNotificationOpening ? Popups.controlNotification!.txtDes.Text : "";

    /// <summary>The notice of the buy-items popup while it offers the shop rows of a missing currency; empty while it is shut.</summary>
    public static string Offer => Popups.popupBuyItem is { IsOpen: true } offer ? offer.lbNotification.Text : "";

    public static void AddSlot(GameManager game, int heroId, string name)
    {
        game.dataPlayerCreated!.AddSlot(heroId, name);
        if (!game.dataPlayerCreated.characterUnlocks.Contains(heroId))
        {
            game.dataPlayerCreated.characterUnlocks.Add(heroId);
        }
    }

    public void Settle(int frames = SettleFrames) => Game.RunFrames(frames);

    public void PressBack()
    {
        Game.Host.InputState.SetKey(Key.Escape, true);
        Game.RunFrames(1);
        Game.Host.InputState.SetKey(Key.Escape, false);
        Game.RunFrames(1);
    }

    public static void Yes()
    {
        Popups.controlNotification!.ClickBtnYes();
    }

    public void Dispose()
    {
        Game.Dispose();
        Server?.Dispose();
        Folder.Dispose();
    }
}
