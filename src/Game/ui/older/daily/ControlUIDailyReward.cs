using System.Collections;
using Engine.Routines;
using Engine.Timing;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Ui.Framework;
using Game.Ui.Older.EventTabs;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Widgets;
using Game.Ui.Spend;

namespace Game.Ui.Older.Daily;

/// <summary>
/// The older menu's daily-reward window (kind Event): tab pages for the starter gift, the spend ladder, the two
/// level-up funds and the gift code, with a badge on each tab that has something to take.
/// </summary>
public sealed class ControlUIDailyReward : AnimatorPanel
{
    private DailyRewardView _view = null!;
    private IDisposable? _noti;

    public bool isInit { get; private set; }

    public DailyRewardView View => _view;

    public IReadOnlyList<TabUiEvent> Tabs => _view.Tabs;

    public Button buttonStarterGift => _view.ButtonOf(EventTab.StarterGift);

    public Button buttonAccumualteSpend => _view.ButtonOf(EventTab.AccumulateSpend);

    public Button buttonGiftCode => _view.ButtonOf(EventTab.GiftCode);

    /// <summary>The spend ladder's page, once made.</summary>
    public ControlUIEventAccumulateSpend? spend => _view.TabOf(EventTab.AccumulateSpend).content?.Content as ControlUIEventAccumulateSpend;

    public void Bind(OlderPopupFrame frame, DailyRewardView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        windowType = TypeWindowInMainMenu.Event;
        BindRoot(frame.Root);
        BindPanel(frame.Panel);
        _view = view;
        view.Close.Clicked += Close;
        buttonGiftCode.Clicked += OpenGiftCode;
    }

    /// <summary>From the menu's event button: the window needs the server's day; without it the player is told.</summary>
    public static void CheckToOpen()
    {
        if (!UtilityGame.haveTimeServer)
        {
            PopupManager.Instance?.OpenNotification(UtilityGame.NotificationDailyGiftRequireNetwork);
            return;
        }
        OlderMenuClicks.Replace(TypeWindowInMainMenu.Event);
    }

    /// <summary>The gift-code page.</summary>
    public void OpenGiftCode() => _view.TabOf(EventTab.GiftCode).OnSelectTab();

    /// <summary>
    /// From the settings' gift-code button: the window over the current one, on its gift-code page. The page is chosen
    /// after the window's own first choice, which waits the same two frames.
    /// </summary>
    public static void OpenOnGiftCode()
    {
        if (!UtilityGame.haveTimeServer)
        {
            PopupManager.Instance?.OpenNotification(UtilityGame.NotificationDailyGiftRequireNetwork);
            return;
        }
        if (OlderMenuClicks.Keep(TypeWindowInMainMenu.Event)
            && SceneMainMenu.controls?.controlsUI.Window<ControlUIDailyReward>(TypeWindowInMainMenu.Event) is { } window)
        {
            window.StartRoutine(Later(window.OpenGiftCode));
        }
    }

    protected override void OnOpen()
    {
        if (!isInit)
        {
            Init();
        }
        else
        {
            // The page left selected shows what changed while the window was shut: a new day, a claim in the other menu.
            foreach (var tab in Tabs)
            {
                if (tab.isSelect)
                {
                    tab.content?.Shown?.Invoke();
                }
            }
        }
        InitNotifications();
    }

    public void Init()
    {
        buttonGiftCode.Visible = !(OperatingSystem.IsIOS() && UtilityGame.lockIos != 0);
        var remote = ObjectLifetime.FindObjectOfType<RemoteConfigValue>();
        var rows = ObjectDataManager.Instance?.itemdailyData?.listItemDaily.Count ?? 0;
        var allCollected = (game.dataPlayerCreated?.dayCollectR ?? 0) >= rows;
        if (remote is { EnableFeatureStarterGift: false } || allCollected)
        {
            buttonStarterGift.Visible = false;
            StartRoutine(Later(() => FocusAccumulateSpend(0)));
        }
        else
        {
            StartRoutine(Later(buttonStarterGift.Click));
        }
        _noti = EventDispatcher.Instance.RegisterListener(EventID.UpdateNotiEvent, (_, _) => InitNotifications());
        _view.Grid.Enabled = true;
        isInit = true;
    }

    public void InitNotifications()
    {
        SetNotifiDailyreward(!game.IsCollectedDailyReward());
        SetNotifiGrowUpPackage(ControlUINotifications.IsHasGrowUpGift() || ControlUINotifications.IsSuggestBuyGrowUp());
        SetNotifiGrowUpPackageSkip(ControlUINotifications.IsHasGrowUpGiftSkip() || ControlUINotifications.IsSuggestBuyGrowUpSkip());
        SetNotifiAccumulateSpend(ControlUINotifications.IsHasAccumulateSpendReward());
    }

    public void FocusAccumulateSpend(int step)
    {
        buttonAccumualteSpend.Click();
        spend?.CenterIndex(step);
    }

    public void SetNotifiDailyreward(bool on) => _view.BadgeOf(EventTab.StarterGift).Visible = on;

    public void SetNotifiGrowUpPackage(bool on) => _view.BadgeOf(EventTab.LevelUpPackage).Visible = on;

    public void SetNotifiGrowUpPackageSkip(bool on) => _view.BadgeOf(EventTab.LevelUpPackageSkip).Visible = on;

    public void SetNotifiAccumulateSpend(bool on) => _view.BadgeOf(EventTab.AccumulateSpend).Visible = on;

    protected override void OnDestroy() => _noti?.Dispose();

    // Twice the frame's time: the pages have started and follow the selection stream by then.
    private static IEnumerator Later(Action action)
    {
        var wait = Time.DeltaTime * 2f;
        yield return new WaitForSecondsRealtime(wait);
        yield return null;
        action();
    }
}
