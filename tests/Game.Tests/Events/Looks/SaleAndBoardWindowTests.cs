using Engine.Hosting;
using Engine.Raylib;
using Engine.Scenes;
using Game.App;
using Game.Events.Bingo;
using Game.Events.Exchange;
using Game.Foundation;
using Game.Net;
using Game.Save;
using Game.Services;
using Game.Ui.Events;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using TestSupport;
using Xunit;
using Xunit.Abstractions;
using K = Game.Data.LimitedEventType;

namespace Game.Tests.Events.Looks;

/// <summary>
/// The sale and board tabs in a real window over the shipped rows and a server of their own, each in the state a
/// player would look at: tiers to claim, a sold-out offer, an item gone, the rules window, lines to claim, tiers
/// claimed and locked, and a picked accessory.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class SaleAndBoardWindowTests(ITestOutputHelper output)
{
    private const int Frames = 420;

    private static readonly (string Name, K Kind, Action Dress)[] _looks =
    [
        ("SpendClaimable", K.EventSpend, () => (Account.dataEventSpend.currentMoney, Account.dataEventSpend.rewardedIds) = (6f, [0])),
        ("SaleSoldOut", K.EventSale, () => Account.dataEventSale.AddBuyComplete(0)),
        ("LimitedSaleOneGone", K.EventLimitedSale, () => Counts(K.EventLimitedSale, 1, 200)),
        ("LimitedSaleTesterGroup", K.EventLimitedSale, () =>
        {
            UtilityGame.IS_TEST = true;
            Counts(K.EventLimitedSale, 0, 37);
        }),
        ("AmazingRules", K.EventAmazing, () => Menu.controlsUI.controllerPanel.OpenPopupAndKeepParent(TypeWindowInMainMenu.EventAmazingRule)),
        ("BingoTwoLines", K.EventBingo, TwoLines),
        ("BuyTogetherClaimedAndLocked", K.EventBuyTogether, () =>
        {
            Counts(K.EventBuyTogether, 0, 160);
            (Account.dataEventBuyTogether.numberBuy, Account.dataEventBuyTogether.idClaimAlready) = (1, [0]);
        }),
        ("ExchangeAccessoryPicked", K.EventExchange, () =>
        {
            var ring = GameManager.Current.Wallet.Inventory.AddDistinct(TypeResources.Accessory, 6, 1);
            ExchangePicks.SetCurrentChoose(2, 0, [ring]);
        }),
    ];

    private static DataAccount Account => GameManager.Current.dataAccount!;

    private static SceneMainMenu Menu => SceneMainMenu.controls!;

    [WindowFact]
    public void EachTabInTheStateAPlayerLooksAt()
    {
        using var server = TestServer.Start(clock: ManualClock.FollowingTheDevice());
        foreach (var (name, kind, dress) in _looks)
        {
            LocalServerAddress.Pending = Task.FromResult(server.BaseAddress);
            var path = WindowGame.Shoot(Open, 1280, 720, name, Frames, host =>
            {
                GameScenes.RegisterAll();
                GameResources.RegisterAll(host.Resources);
                GamePrefs.Store.SetInt(LanguageManager.KeySelectedLanguage, (int)LanguageType.English);
                LanguageManager.SetLanguageSelected();
                SceneLoader.Register(name, s =>
                {
                    var menu = OlderMainMenuScene.Build(s);
                    menu.GameObject.AddComponent<DressWhenScheduled>().Set(kind, dress);
                });
                SceneLoader.LoadScene(name);
            });
            output.WriteLine(path);
        }
    }

    private static void Counts(K kind, int id, int sold)
    {
        var module = ServerModuleEvent.Instance;
        module.eventCounts.RemoveAll(c => c.eid == (int)kind);
        module.eventCounts.Add(new EventCount { eid = (int)kind, dt = new() { [id] = sold } });
    }

    // The top row and the middle row done, the rest waiting: two lines to claim and the chest locked.
    private static void TwoLines()
    {
        var board = BingoBoard.Current(Account.dataEventBingo)!;
        for (var i = 0; i < 6; i++)
        {
            board.listMission[i].currentValue = board.listMission[i].mission!.goalValue;
        }
    }

    private static RaylibPlatform? Open(int width, int height) => RaylibPlatform.Open("Event tabs", HostOptions.FindContentRoot(), width, height);

    // Waits for the rows and the schedule as the kind scenes do, dresses the records, then opens the kind.
    private sealed class DressWhenScheduled : Behaviour
    {
        private K _kind;
        private Action _dress = null!;
        private int _frames;
        private bool _asked;
        private bool _done;

        public void Set(K kind, Action dress) => (_kind, _dress) = (kind, dress);

        protected override void Start() => DynamicDataLoader.Instance.LoadServerData();

        protected override void Update()
        {
            _frames++;
            if (_done)
            {
                return;
            }
            if (!_asked && DynamicDataLoader.Instance.IsReady && UtilityGame.haveTimeServer)
            {
                _asked = true;
                _frames = 0;
                GameManager.Current.managerFeatureMain.GetEventTime();
                return;
            }
            if (!_asked || _frames < 90)
            {
                return;
            }
            _done = true;
            PopupManager.Instance.CloseAllPopups();
            Menu.TryShowLimitedEventButton();
            if (_kind == K.EventBingo)
            {
                _dress();
                QKPanel.Get<QKPLimitedEvent>().OpenTab(_kind, isKeepParent: true);
                return;
            }
            OlderMenuClicks.Replace(TypeWindowInMainMenu.LimitedEvent);
            var hub = Menu.controlsUI.Window<ControlUILimitedEvent>(TypeWindowInMainMenu.LimitedEvent)!;
            if (_kind != K.EventAmazing)
            {
                _dress();
            }
            hub.OnClickTab(_kind);
            if (_kind == K.EventAmazing)
            {
                _dress();
            }
        }
    }
}
