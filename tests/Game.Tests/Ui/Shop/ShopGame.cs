/*
 * Sets up the game the shop tests run in and gives them short ways to open the shop, set balances
 * and ask what is on screen. The constructor registers scenes and resources, makes sure hero 0
 * exists and is selected, loads a scene holding the panel stack, and then starts counting events.
 * Tests act through Open and the static helpers, call Settle to let the frames finish, and dispose
 * the instance at the end. The helpers read global instances, so they work only while a game is
 * alive.
 */
using System.Globalization;
using Engine.Scenes;
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Ui.Framework.Panels;
using Game.Ui.Shop;
using TestSupport;

namespace Game.Tests.Ui.Shop;

/// <summary>
/// A headless game whose scene holds the panel stack, over a fresh profile with hero 0 "Tester" selected; the
/// shop and its offers are the game's own panels. It counts the posts of a few events and keeps the log lines.
/// </summary>
internal sealed class ShopGame : IDisposable
{
    public const string SceneName = "ShopTest";
    public const int SettleFrames = 40;

    private readonly List<IDisposable> _listeners = [];

    public ShopGame(string? userData = null)
    {
        Game = HeadlessGame.Start(userData: userData);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(Game.Host.Resources);
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        // This only stores the recipe for the scene; its body runs when LoadScene is called below,
        // after the hero has been selected.
        SceneLoader.Register(SceneName, _ =>
        {
            LanguageManager.Instance!.InitLanguage();
            new GameObject(nameof(QKPanel)).AddComponent<QKPanel>();
        });
        Manager.LoadPlayerCreated();
        // A negative index means the profile has no such hero. A profile passed in through
        // userData may already have one, which is then reused.
        if (Manager.dataPlayerCreated!.IndexOfHero(0) < 0)
        {
            Manager.Slots.CreateHero(0, "Tester");
        }
        Manager.Slots.SelectPlayerStartGame(Manager.dataPlayerCreated.IndexOfHero(0));
        SceneLoader.LoadScene(SceneName);
        Game.RunFrames(2);
        foreach (var id in new[] { EventID.UpdateNotiEvent, EventID.BuyMoneySuccess, EventID.BuyPackageSuccess })
        {
            // Listening starts after loading, so posts made during start-up are not counted. An
            // event gets its entry in Posts with its first post.
            _listeners.Add(EventDispatcher.Instance.RegisterListener(id, (_, _) => Posts[id] = Posts.GetValueOrDefault(id) + 1));
        }
    }

    public HeadlessGame Game { get; }

    public Dictionary<EventID, int> Posts { get; } = [];

    /// <summary>The errors logged so far, which the game then forgets (a tab without content logs one).</summary>
    public List<string> TakeErrors()
    {
        // ToList copies the messages before the clear; a lazy query would come back empty.
        var taken = Game.Errors.Select(static e => e.Message).ToList();
        Game.Errors.Clear();
        return taken;
    }

    public static GameManager Manager => GameManager.Instance!;

    public static ResourcesUtil Wallet => Manager.Wallet;

    public static QKPShop Shop => QKPanel.Get<QKPShop>();

    public void Settle() => Game.RunFrames(SettleFrames);

    public QKPShop Open(TabShop tab = TabShop.None)
    {
        var shop = Shop;
        if (tab == TabShop.None)
        {
            shop.Open();
        }
        else
        {
            shop.OpenTab(tab);
        }
        Settle();
        return shop;
    }

    public static T Content<T>() where T : class => (Shop.currentPanelContent as T)!;

    /// <summary>
    /// Takes away what is held and then adds the amount, so the balance ends exactly there: from 30
    /// to 12 it subtracts 30 and adds 12. For 0 it only subtracts.
    /// </summary>
    public static void SetResource(TypeResourcesValue currency, long amount)
    {
        var held = Wallet.GetResource(currency);
        if (held > 0)
        {
            Wallet.SubResource(TypeResources.Resources, (int)currency, held, "test", "0");
        }
        if (amount > 0)
        {
            Wallet.AddResource(TypeResources.Resources, (int)currency, amount, "test", "0");
        }
    }

    /// <summary>The message popups on screen.</summary>
    public static IEnumerable<QKPPopup> ShownPopups() =>
        QKPanel.Control!.listPanelInScene.OfType<QKPPopup>().Where(p => p.GameObject.ActiveSelf && p.Root.Visible);

    /// <summary>
    /// A panel counts as shown when its object is active, its root is visible and its type is on
    /// the stack.
    /// </summary>
    public static bool IsShown(QKBasePanel panel) => panel.GameObject.ActiveSelf && panel.Root.Visible && QKPanel.stackPanel.Contains(panel.GetType());

    public void Dispose()
    {
        foreach (var listener in _listeners)
        {
            listener.Dispose();
        }
        Game.Dispose();
    }
}
