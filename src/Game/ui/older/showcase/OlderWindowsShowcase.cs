/*
 * Wires the showcase screen: Bind registers one sample window per entry of Chain with the registry
 * and ties each column button to the popup manager or the registry. Two dispatcher listeners
 * handed to Own carry the back event to the registry and the gold offer to a notification. The
 * popups come from the shared PopupManager instance, while the windows belong to the registry
 * passed in, so Bind has to run before any window can open.
 */
using System.Collections;
using Engine.Routines;
using Engine.Ui;
using Game.Ui.Framework;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Showcase;

/// <summary>
/// The older menu's frame on its own: sample windows chained through the registry, and a button for each
/// shared popup. The back key goes through the popups first, then the windows.
/// </summary>
public sealed class OlderWindowsShowcase : Behaviour, IEscapeHandler
{
    public const float RequestSeconds = 2f;
    public const int LadderTurnPrice = 50;

    /// <summary>The sample chain; the last opens the first again, so a chain can come back on itself.</summary>
    public static readonly TypeWindowInMainMenu[] Chain =
    [
        TypeWindowInMainMenu.Mode, TypeWindowInMainMenu.Shop, TypeWindowInMainMenu.Setting, TypeWindowInMainMenu.Credit,
    ];

    /// <summary>
    /// Read with the same index as Chain, so it needs at least as many entries; a window kind added
    /// there without a tint here makes Bind throw.
    /// </summary>
    private static readonly Color[] _tints =
    [
        new(0.30f, 0.36f, 0.55f), new(0.42f, 0.30f, 0.50f), new(0.28f, 0.45f, 0.40f), new(0.50f, 0.40f, 0.26f),
    ];

    public PanelController controllerPanel { get; private set; } = null!;

    /// <summary>
    /// Grows by the count the buy-turn popup reports through its callback, so several purchases add
    /// up.
    /// </summary>
    public int TurnsBought { get; private set; }

    public void Bind(OlderWindowsShowcaseView view, PanelController registry)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(registry);
        controllerPanel = registry;
        for (var i = 0; i < Chain.Length; i++)
        {
            var kind = Chain[i];
            // The modulo closes the ring: for the last index, (3 + 1) % 4 is 0, so Credit leads
            // back to Mode.
            var next = Chain[(i + 1) % Chain.Length];
            // The factory below can run after the loop has ended, when the shared loop variable
            // would already be 4, so it captures this per-pass copy instead.
            var step = i;
            var tint = _tints[i];
            registry.allPanelMainMenuPrefabs.Add(new OlderWindowResource(kind, (layer, parent) => kind == TypeWindowInMainMenu.Credit
                ? ShowcaseStaticWindow.Create(layer, parent, kind, next, step, tint)
                : ShowcaseWindow.Create(layer, parent, kind, next, step, tint)));
        }
        var buttons = view.Buttons;
        buttons["Windows"].Clicked += () => registry.OpenPopupAndKeepParent(Chain[0]);
        buttons["Message"].Clicked += () => Popups.OpenNotification(UtilityGame.Waiting);
        buttons["YesNo"].Clicked += () => Popups.OpenNotification(UtilityGame.NotiQuitGame, () => Log.Info("ui", "yes"), isYesNo: true);
        buttons["YesNoCancel"].Clicked += () => Popups.OpenNotification(UtilityGame.NotiQuitGame, () => Log.Info("ui", "yes"), isYesNo: false);
        buttons["TwoMessages"].Clicked += ShowTwoMessages;
        buttons["Info"].Clicked += ShowInfo;
        buttons["BigInfo"].Clicked += ShowBigInfo;
        buttons["BuyTurn"].Clicked += ShowBuyTurn;
        buttons["LevelUp"].Clicked += () => Popups.OpenBonusLevelUp(1, 2, 20, 5);
        buttons["Waiting"].Clicked += ShowWaiting;
        buttons["NotEnough"].Clicked += () => Popups.OpenBuyItems(TypeResources.Resources, (int)Economy.TypeResourcesValue.Soul, 250, null);
        // The back event moves the window chain; OnEscape only tells the popup manager about the
        // key and leaves the windows to this listener.
        Own(EventDispatcher.Instance.RegisterListener(EventID.EscapeButton, (_, _) => controllerPanel.BackGlobalWindow()));
        Own(EventDispatcher.Instance.RegisterListener(EventID.SuggestBuyGold, OnSuggestBuyGold));
    }

    private static PopupManager Popups => PopupManager.Instance;

    /// <summary>
    /// Returns true whatever the popup manager did, so the key counts as handled here.
    /// </summary>
    public bool OnEscape()
    {
        Popups.EscapeButtonClick();
        return true;
    }

    /// <summary>
    /// Asks for the second message while the first has had no chance to be closed, which shows how
    /// the popup manager treats overlapping requests.
    /// </summary>
    public static void ShowTwoMessages()
    {
        Popups.OpenNotification(Localize.GetLocalizedString("older_first_message"));
        Popups.OpenNotification(Localize.GetLocalizedString("older_second_message"));
    }

    public static void ShowInfo()
    {
        Popups.UpdateInfo(Localize.GetLocalizedString("older_info_title"), Localize.GetLocalizedString("older_info_text"));
        Popups.OpenInfo();
    }

    public static void ShowBigInfo()
    {
        Popups.UpdateBigInfo(Localize.GetLocalizedString("older_big_info_title"), Localize.GetLocalizedString("older_big_info_text"), 1.2f);
        Popups.OpenBigInfo();
    }

    public void ShowBuyTurn() =>
        Popups.OpenBuyTurn(TypeResources.Resources, (int)Economy.TypeResourcesValue.Soul, LadderTurnPrice, 1, 9999, bought => TurnsBought += bought, "play_ladder");

    public void ShowWaiting()
    {
        Popups.OpenWaiting(UtilityGame.Waiting);
        // Stands in for a server's answer: the routine closes the waiting popup after
        // RequestSeconds, counted in real time so that a paused game clock does not hold it open.
        StartRoutine(AnswerLater());
    }

    private static IEnumerator AnswerLater()
    {
        yield return new WaitForSecondsRealtime(RequestSeconds);
        Popups.CloseWaiting();
    }

    /// <summary>
    /// Accepts a null payload or an Action. Null opens the notification without a close action, and
    /// anything else is logged and dropped before a popup opens.
    /// </summary>
    private static void OnSuggestBuyGold(Component? sender, object? payload)
    {
        if (payload is not (null or Action))
        {
            Log.Warning("ui", $"The gold offer got a {payload.GetType().Name} where it takes a close action.");
            return;
        }
        Popups.OpenNotification(UtilityGame.NotificationNotEnoughGold, close: payload as Action);
    }
}
