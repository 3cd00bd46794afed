using Engine.Ui;
using Game.Economy;
using Game.Economy.Shop;
using Game.Ui.Heroes;
using Game.Ui.Menu.Settings;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Framework;

/// <summary>
/// The older screens' shared popups, on a canvas above the windows, kept across scene loads: the
/// notification, info texts, the quantity picker, the level-up bonus, the language choice and the waiting
/// overlay. Each popup is built the first time it is asked for and kept, hidden, once closed.
/// </summary>
public sealed class PopupManager : SingletonMono<PopupManager>
{
    public const int CanvasSortOrder = 100;
    public const float WaitingMinimumSeconds = 1f;
    public const float WaitingTimeOutSeconds = 45f;

    private readonly Action<Action?> _openLanguage;
    private readonly Queue<NotificationRequest> _waitingNotifications = new();
    private UiCanvas _canvas = null!;
    private ControlUISelectLanguage? _language;
    private Action? _languageClosed;
    private ControlUIWaiting? _waiting;
    private Game.App.GameManager? _game;

    public PopupManager()
    {
        _openLanguage = OpenSelectLanguagePopup;
    }

    /// <summary>An interstitial paid its Soul during a battle: the menu tells the player when it next opens.</summary>
    public static bool isNotiReceiveSoulAds
    {
        get => Note.Due;
        set => Note.Due = value;
    }

    // Kept by the run, not the scene: the note outlives the battle that paid it.
    private static SoulNote Note => Game.App.GameManager.Current.Part<SoulNote>();

    /// <summary>The game its popups act on, handed by the scene that made the manager; none from a scene that hands none.</summary>
    public void Hand(Game.App.GameManager handed) => _game = handed;

    /// <summary>The popup that is up; None when none.</summary>
    public PopupType currentPopup { get; internal set; }

    /// <summary>The popups built so far, by type.</summary>
    public Dictionary<PopupType, BasePopup> allPopup { get; } = [];

    /// <summary>The notification once it has been opened.</summary>
    public ControlUINotification? controlNotification { get; private set; }

    public UIAniamtionOnOff? panelNotification => controlNotification?.panel;

    public bool IsNotificationOpening => controlNotification is { IsOpen: true };

    /// <summary>Messages asked for while one was up, shown in turn as each closes.</summary>
    public int WaitingNotificationCount => _waitingNotifications.Count;

    public ControlUIWaiting controlUIWaiting => _waiting ??= BuildWaiting();

    /// <summary>The waiting overlay's node; shown while a request runs.</summary>
    public UiNode panelWaiting => controlUIWaiting.View.Root;

    public ControlUIInfo? popupInfo => GetPoup<ControlUIInfo>(PopupType.Info);

    public ControlUIInfo? popupBigInfo => GetPoup<ControlUIInfo>(PopupType.BigInfo);

    public ControlUiBuyTurn? popupBuyTurn => GetPoup<ControlUiBuyTurn>(PopupType.BuyTurn);

    public Older.Shop.ControlUIBuyItems? popupBuyItem => GetPoup<Older.Shop.ControlUIBuyItems>(PopupType.BuyItem);

    public ControlUIBonusLevelUp? controlUIBonusLevelUp => GetPoup<ControlUIBonusLevelUp>(PopupType.BonusLevelUp);

    public bool IsAllPopupClose => currentPopup == PopupType.None;

    /// <summary>The root of the popup open now, or null.</summary>
    public Engine.Ui.UiNode? CurrentPopupRoot => currentPopup switch
    {
        PopupType.None => null,
        PopupType.Notification => controlNotification?.Root,
        var type => allPopup.TryGetValue(type, out var popup) ? popup.Root : null,
    };

    protected override void Awake()
    {
        base.Awake();
        if (!ReferenceEquals(Instance, this))
        {
            return;
        }
        ObjectLifetime.DontDestroyOnLoad(GameObject);
        _canvas = GameObject.AddComponent<UiCanvas>();
        _canvas.SortOrder = CanvasSortOrder;
        LanguageManager.OpenSelectLanguagePopup = _openLanguage;
    }

    protected override void OnDestroy()
    {
        if (LanguageManager.OpenSelectLanguagePopup == _openLanguage)
        {
            LanguageManager.OpenSelectLanguagePopup = null;
        }
    }

    /// <summary>The popup of a type, built from its template the first time; none, logged once, without a template.</summary>
    public T? GetPoup<T>(PopupType type) where T : BasePopup
    {
        if (allPopup.TryGetValue(type, out var popup))
        {
            return popup as T;
        }
        var template = Engine.Resources.Resources.Registry.Load<OlderPopupResource>(OlderPopupResource.PathOf(type));
        if (template is null)
        {
            Log.Warning("ui", $"No popup template for {type}.");
            return null;
        }
        popup = template.Create(_canvas.Root, Transform);
        popup.popupType = type;
        popup.Hand(_game);
        allPopup[type] = popup;
        return popup as T;
    }

    /// <summary>
    /// Shows a message: with <paramref name="yes"/> a choice (yes/no when <paramref name="isYesNo"/>, else
    /// yes/no/cancel), else one button. <paramref name="close"/> runs once whenever it closes, before the pressed
    /// button's action. Asked while one is up, it waits its turn; <paramref name="isImidiate"/> instead only
    /// replaces the text of the one that is up.
    /// </summary>
    public void OpenNotification(string text, Action? yes = null, bool isYesNo = true, Action? close = null, bool isImidiate = false, Action? no = null) =>
        OpenNotification(null, text, yes, isYesNo, close, isImidiate, no);

    /// <summary>The same with a title; without one the title stays as it was last set.</summary>
    public void OpenNotification(string? title, string text, Action? yes, bool isYesNo = true, Action? close = null, bool isImidiate = false, Action? no = null)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (IsNotificationOpening)
        {
            if (isImidiate)
            {
                controlNotification!.txtDes.Text = ShownText.Of(text);
            }
            else
            {
                _waitingNotifications.Enqueue(new NotificationRequest(title, text, yes, isYesNo, close, no));
            }
            return;
        }
        ShowNotification(new NotificationRequest(title, text, yes, isYesNo, close, no));
    }

    /// <summary>Closes the message: at once, or with its hide animation; runs its close action and shows the next waiting one.</summary>
    public void CloseNotificationPopUp(bool isImidiate = false)
    {
        if (!IsNotificationOpening)
        {
            return;
        }
        var notification = controlNotification!;
        var panel = notification.panel;
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.HidePopUp);
        panel.IsOpen = false;
        if (isImidiate)
        {
            if (panel.bgLayer is not null)
            {
                panel.bgLayer.Visible = false;
            }
            panel.animOn.SnapHidden();
        }
        else
        {
            panel.DisableLayer();
            panel.animOff.Play(forward: true);
        }
        // Cleared before the close action, so a popup that action opens stays current.
        ClearCurrent(PopupType.Notification);
        panel.RunCloseFunction();
        ObjectLifetime.FindObjectOfType<PanelController>()?.ShowCurrentPanel();
        if (!IsNotificationOpening && _waitingNotifications.TryDequeue(out var next))
        {
            ShowNotification(next);
        }
    }

    public void UpdateInfo(string title, string text, float lineSpacing = 1f) => popupInfo?.Init(title, text, lineSpacing);

    public void OpenInfo(Action? close = null) => popupInfo?.Open(close);

    public void UpdateBigInfo(string title, string text, float lineSpacing = 1f) => popupBigInfo?.Init(title, text, lineSpacing);

    public void OpenBigInfo(Action? close = null) => popupBigInfo?.Open(close);

    /// <summary>Soul, skip tickets and stamina are sold in the shop; gold is offered by the main menu.</summary>
    public static bool IsShopCurrency(int currencyId) => currencyId is >= (int)TypeResourcesValue.Soul and <= (int)TypeResourcesValue.Stamina;

    /// <summary>
    /// Offers a missing currency: gold goes to the main menu's offer; soul, skip tickets and stamina open the
    /// buy-items popup with the shop rows that cover <paramref name="amount"/>. Other kinds and ids offer nothing.
    /// </summary>
    public void OpenBuyItems(TypeResources kind, int id, long amount, Action? close)
    {
        if (kind != TypeResources.Resources)
        {
            return;
        }
        if (id == (int)TypeResourcesValue.Gold)
        {
            EventDispatcher.Instance.PostEvent(EventID.SuggestBuyGold, this, close);
            return;
        }
        if (!IsShopCurrency(id))
        {
            return;
        }
        var tab = (TypeTabShop)(id - 1);
        var text = tab switch
        {
            TypeTabShop.Soul => UtilityGame.NotificationNotEnoughSoul,
            TypeTabShop.Skip => UtilityGame.NotificationNotEnoughSkip,
            _ => UtilityGame.NotificationNotEnoughStamina,
        };
        UpdateBuyItems(amount, text, tab);
        OpenBuyItems(close);
    }

    /// <summary>Fills the buy-items popup: the amount missing, the notice and the shop tab whose rows it offers.</summary>
    public void UpdateBuyItems(long amount, string text, TypeTabShop tab) => popupBuyItem?.UpdateInfo(amount, text, tab);

    /// <summary>Opens the buy-items popup as it was last filled, unless it is up; <paramref name="close"/> runs once when it closes.</summary>
    public void OpenBuyItems(Action? close) => popupBuyItem?.Open(close);

    /// <summary>Tells the player what a purchase brought.</summary>
    public void BuyItemMoneySuccess(Item item)
    {
        ArgumentNullException.ThrowIfNull(item);
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.BuyPackage);
        OpenNotification(Localize.GetLocalizedString("notification_bought") + " " + Icons.CurrencyAmount.Of((TypeResourcesValue)item.id, UtilityGame.FormatNumber(item.value)));
    }

    /// <summary>The quantity picker, opened only for an offer it accepts; <paramref name="grant"/> is paid with the price when given.</summary>
    public void OpenBuyTurn(TypeResources kind, int id, int price, int minimum, int maximum, Action<int>? success, string sourceId,
        TurnGrant? grant = null)
    {
        var picker = popupBuyTurn;
        if (picker is not null && picker.Init(kind, id, price, minimum, maximum, success, sourceId, grant))
        {
            picker.Open(null);
        }
    }

    /// <summary>Shows the level-up bonus of the selected hero, and makes it current so the back key closes it.</summary>
    public void OpenBonusLevelUp(int oldLevel, int newLevel, int gems, int stamina)
    {
        var popup = controlUIBonusLevelUp;
        if (popup is null || !popup.Open(oldLevel, newLevel, gems, stamina))
        {
            return;
        }
        popup.Open(null);
        popup.OpenAnim();
    }

    /// <summary>
    /// Opens the language popup; <paramref name="closeAction"/> runs once when it closes. While it is open
    /// a second call changes nothing.
    /// </summary>
    public void OpenSelectLanguagePopup(Action? closeAction)
    {
        if (_language is not null && _language.IsShown)
        {
            return;
        }
        _language ??= BuildLanguagePopup();
        _languageClosed = closeAction;
        currentPopup = PopupType.Language;
        _language.Show();
    }

    public void ClosePopup(PopupType popup)
    {
        switch (popup)
        {
            case PopupType.Notification:
                CloseNotificationPopUp(false);
                break;
            case PopupType.Language:
                CloseLanguage();
                break;
            case PopupType.Info or PopupType.BigInfo or PopupType.BuyItem or PopupType.BuyTurn or PopupType.BonusLevelUp or PopupType.PowerUpVideo:
                GetPoup<BasePopup>(popup)?.Close();
                break;
        }
    }

    public void CloseAllPopups() => ClosePopup(currentPopup);

    public void CloseShareScreenshotPopup()
    {
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.HidePopUp);
        currentPopup = PopupType.None;
        ObjectLifetime.FindObjectOfType<PanelController>()?.GetControllerUI(TypeWindowInMainMenu.ShareScreenShot)?.ClosePanelOnly();
    }

    public static void ClickButtonSound() => SoundManager.Instance?.PlayAudioSE(TypeSoundSE.ClickButton);

    /// <summary>The back key over the shared popups: it waits out a request, closes the popup that is up, else goes on to the screen.</summary>
    public void EscapeButtonClick(int tick = 0)
    {
        if (_waiting is { IsShown: true })
        {
            return;
        }
        if (currentPopup != PopupType.None)
        {
            ClosePopup(currentPopup);
            return;
        }
        if (Tutorial.Feature.QKTutorialUIMananger.Live is { isPlaying: true } tutorial)
        {
            tutorial.OnClickSkipButton();
            return;
        }
        EventDispatcher.Instance.PostEvent(EventID.EscapeButton, this, null);
    }

    /// <summary>Shows the waiting overlay: it stays at least one second and closes itself after 45.</summary>
    public void OpenWaiting(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var waiting = controlUIWaiting;
        // A second overlay gets its own second and its own time-out, not what is left of the first one's.
        CancelInvoke(nameof(CloseWatingOnTimeOut));
        CancelInvoke(nameof(CanCloseWaiting));
        waiting.canCloseWaiting = false;
        waiting.SetContent(text);
        waiting.Show(true);
        panelWaiting.SetAsLastSibling();
        Invoke(nameof(CloseWatingOnTimeOut), WaitingTimeOutSeconds);
        Invoke(nameof(CanCloseWaiting), WaitingMinimumSeconds);
    }

    /// <summary>Closes the waiting overlay, then runs <paramref name="callback"/>; asked within its first second, both wait for that second.</summary>
    public void CloseWaiting(Action? callback = null)
    {
        var waiting = controlUIWaiting;
        if (!waiting.canCloseWaiting)
        {
            waiting.canCloseWaiting = true;
            waiting.callback = callback;
            return;
        }
        waiting.callback = callback;
        waiting.Show(false);
        CancelInvoke(nameof(CloseWatingOnTimeOut));
        var stored = waiting.callback;
        waiting.callback = null;
        stored?.Invoke();
    }

    public void CanCloseWaiting()
    {
        var waiting = controlUIWaiting;
        if (waiting.canCloseWaiting)
        {
            CloseWaiting(waiting.callback);
        }
        else
        {
            waiting.canCloseWaiting = true;
        }
        CancelInvoke(nameof(CanCloseWaiting));
    }

    public void CloseWatingOnTimeOut()
    {
        controlUIWaiting.canCloseWaiting = true;
        CloseWaiting(null);
    }

    internal void ClearCurrent(PopupType type)
    {
        if (currentPopup == type)
        {
            currentPopup = PopupType.None;
        }
    }

    private void ShowNotification(NotificationRequest request)
    {
        var notification = controlNotification ??= BuildNotification();
        var panel = notification.panel;
        if (request.Title is not null)
        {
            notification.txtLabel.Text = request.Title;
        }
        notification.txtDes.Text = ShownText.Of(request.Text);
        notification.closeImidiate = true;
        notification.typeNotice = request.Yes is null ? TypeNotificationWindow.Normal : TypeNotificationWindow.YesNo;
        notification.ClickYes = request.Yes;
        // A no action left by a message closed with the back key would answer this one's no.
        notification.ClickNo = request.No;
        currentPopup = PopupType.Notification;
        notification.GameObject.SetActive(true);
        notification.Root.Visible = true;
        notification.Root.SetAsLastSibling();
        panel.IsOpen = true;
        panel.animOn.Play(forward: false);
        panel.EnableLayer();
        notification.Init(request.IsYesNo);
        panel.callbackClose = request.Close;
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.ShowPopUp);
    }

    private void CloseLanguage()
    {
        if (_language is null || !_language.IsShown)
        {
            return;
        }
        ClearCurrent(PopupType.Language);
        _language.Hide();
        LanguageManager.Instance?.KeepShownLanguage();
        var closed = _languageClosed;
        _languageClosed = null;
        closed?.Invoke();
    }

    private ControlUISelectLanguage BuildLanguagePopup()
    {
        var view = ControlUISelectLanguageBuilder.Build(_canvas.Root, Localize.GetLocalizedString);
        var popup = new GameObject(nameof(ControlUISelectLanguage), Transform).AddComponent<ControlUISelectLanguage>();
        popup.Bind(view, ControlUISelectLanguageBuilder.Languages, this);
        return popup;
    }

    private ControlUINotification BuildNotification()
    {
        var view = ControlUINotificationBuilder.Build(_canvas.Root, Localize.GetLocalizedString);
        var popup = new GameObject(nameof(ControlUINotification), Transform).AddComponent<ControlUINotification>();
        popup.Bind(view);
        return popup;
    }

    private ControlUIWaiting BuildWaiting()
    {
        // Over every popup: a request may run while one is up.
        var view = ControlUIWaitingBuilder.Build(_canvas.Root);
        var waiting = new GameObject(nameof(ControlUIWaiting), Transform).AddComponent<ControlUIWaiting>();
        waiting.Bind(view);
        return waiting;
    }

    private readonly record struct NotificationRequest(string? Title, string Text, Action? Yes, bool IsYesNo, Action? Close, Action? No);

    private sealed class SoulNote
    {
        public bool Due;
    }
}
