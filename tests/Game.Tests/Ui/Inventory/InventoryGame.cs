using System.Globalization;
using Engine.Scenes;
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Save;
using Game.Ui.Framework.Panels;
using Game.Ui.Inventory;
using TestSupport;

namespace Game.Tests.Ui.Inventory;

/// <summary>
/// A headless game with every scene and template, its own game server, and the inventory scene loaded over a
/// fresh profile with hero 0 selected and the scene's filled bag (the inventory panel open on its items).
/// </summary>
internal sealed class InventoryGame : IDisposable
{
    public const int SettleFrames = 40;

    private TestServer? _server;

    /// <param name="scene">The scene to load.</param>
    /// <param name="before">Runs once the templates are registered, before the scene loads.</param>
    public InventoryGame(string scene = InventoryScenes.InventoryName, Action<HeadlessGame>? before = null)
    {
        _server = TestServer.Start(clock: new ManualClock(TimeProvider.System.GetUtcNow()));
        Game = HeadlessGame.Start();
        GameScenes.RegisterAll();
        GameResources.RegisterAll(Game.Host.Resources);
        Net.ServerClient.Start(Game, _server.BaseAddress);
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        before?.Invoke(Game);
        SceneLoader.LoadScene(scene);
        Settle();
    }

    public HeadlessGame Game { get; }

    public static GameManager Manager => GameManager.Instance!;

    public static DataCreatePlayer Profile => Manager.dataPlayerCreated!;

    public static ResourcesUtil Wallet => Manager.Wallet;

    public static QKPanelInventory Panel => QKPanel.Get<QKPanelInventory>();

    public static DataCreatePlayerInfo Hero => Profile.GetSlot(Manager.selectedSlotId)!;

    public void Settle()
    {
        Game.RunFrames(SettleFrames);
        Net.ServerClient.Settle(Game, "the inventory's requests");
    }

    public void StopServer()
    {
        _server?.Dispose();
        _server = null;
    }

    /// <summary>The message popup on screen.</summary>
    public static QKPPopup ShownPopup() => QKPanel.Control!.listPanelInScene.OfType<QKPPopup>().Single(p => p.GameObject.ActiveSelf && p.Root.Visible);

    /// <summary>Presses a message popup's button by its label.</summary>
    public void Press(string label)
    {
        var popup = ShownPopup();
        popup.buttons.First(b => b.button.Visible && b.button.Label!.Text == label).button.Click();
        Settle();
    }

    public static void SetGold(long amount)
    {
        var held = Wallet.GetResourceGold();
        if (held > 0)
        {
            Wallet.SubResource(TypeResources.Resources, (int)TypeResourcesValue.Gold, held, "test", "0");
        }
        if (amount > 0)
        {
            Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Gold, amount, "test", "0");
        }
    }

    public static ItemDistinc AddAccessory(int id, int level) => Wallet.Inventory.AddDistinct(TypeResources.Accessory, id, level);

    public void Dispose()
    {
        Game.Dispose();
        StopServer();
    }
}
