using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Ui.Framework;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Settings;

/// <summary>
/// The older menu's settings: music and sound volumes, the auto-play and three notification switches, the
/// graphics quality and the language on one tab; the news, credits, record, collection and contact windows on
/// the other. The stored values are read once, the first time the window shows.
/// </summary>
public sealed class ControlUISetting : AnimatorPanel
{
    private ControlUISettingView _view = null!;

    public ControlUISettingView View => _view;

    public Slider soundBGM => _view.SoundBGM;

    public Slider soundSE => _view.SoundSE;

    public Button btnLanguage => _view.Language;

    public Button btnGiftCode => _view.GiftCode;

    public Button btnCredit => _view.Credit;

    public Button btnSetting => _view.BtnSetting;

    public Button btnCommunity => _view.BtnCommunity;

    public UiNode blockSetting => _view.BlockSetting;

    public UiNode blockCommunity => _view.BlockCommunity;

    public ButtonOnOff btnAutoMode => _view.AutoMode;

    public ButtonOnOff btnNotiHaveLimitedOffer => _view.NotiHaveLimitedOffer;

    public ButtonOnOff btnNotiBeforeEndLimitedOffer => _view.NotiBeforeEndLimitedOffer;

    public ButtonOnOff btnNotiFullStamina => _view.NotiFullStamina;

    public ButtonQuality btnQuality => _view.Quality;

    private ManagerSettings Settings => game.Settings;

    private static PanelController? Registry => SceneMainMenu.controls?.controlsUI.controllerPanel;

    public void Bind(ControlUISettingView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        windowType = TypeWindowInMainMenu.Setting;
        BindRoot(view.Frame.Root);
        BindPanel(view.Frame.Panel);
        view.Close.Clicked += Close;
        view.Frame.Layer.Clicked += Close;
        view.BtnSetting.Clicked += ChooseSetting;
        view.BtnCommunity.Clicked += ChooseCommunity;
        view.SoundBGM.Changed += SetSoundBGMUI;
        view.SoundSE.Changed += SetSoundSEUI;
        // The auto-play switch's buttons say what a touch turns it into; the other three write their setting.
        view.AutoMode.btnOn.Clicked += OnClickAutoModeButtonOn;
        view.AutoMode.btnOff.Clicked += OnClickAutoModeButtonOff;
        view.NotiHaveLimitedOffer.changeState += on => Settings.IsEnableNotiHaveLimitedOffer = on;
        view.NotiBeforeEndLimitedOffer.changeState += on => Settings.IsEnableNotiBeforeEndLimitedOffer = on;
        view.NotiFullStamina.changeState += on => Settings.IsEnableNotiFullStamina = on;
        view.Quality.Bind(this);
        view.Quality.onChangeQuality += static level => UtilityGame.SetFrameRate((int)level);
        view.Language.Clicked += OpenLanguage;
        view.GiftCode.Clicked += Daily.ControlUIDailyReward.OpenOnGiftCode;
        view.NewsFeed.Clicked += OpenNewsFeed;
        view.Credit.Clicked += OpenCredit;
        view.PersonalRecord.Clicked += OpenPersonalRecord;
        view.Collection.Clicked += OpenCollection;
        view.ContactUs.Clicked += OpenContactUs;
    }

    protected override void Start()
    {
        // Woken: the sliders show the mixer's levels.
        if (SoundManager.Instance is { } sound)
        {
            soundBGM.Value = sound.GetValueSliderBGM();
            soundSE.Value = sound.GetValueSliderSE();
        }
        SetEnableLocalization();
        // Started: each switch from its setting, in this order; each set raises the switch's change.
        btnAutoMode.State = Settings.IsEnableAutoButton;
        btnNotiHaveLimitedOffer.State = Settings.IsEnableNotiHaveLimitedOffer;
        btnNotiBeforeEndLimitedOffer.State = Settings.IsEnableNotiBeforeEndLimitedOffer;
        btnNotiFullStamina.State = Settings.IsEnableNotiFullStamina;
        ChooseTab(isSetting: true);
        UtilityGame.SetFrameRate(Settings.Quality);
    }

    protected override void OnOpen() => btnQuality.OnEnable();

    public void ChooseSetting() => ChooseTab(true);

    public void ChooseCommunity() => ChooseTab(false);

    /// <summary>Shows one tab's body; the chosen tab's button is the one that cannot be touched. Only in the older menu.</summary>
    public void ChooseTab(bool isSetting)
    {
        if (!UtilityGame.IsLoadedSceneMainMenu())
        {
            return;
        }
        Tabs.TabPage.Mark(btnSetting, isSetting);
        blockSetting.Visible = isSetting;
        Tabs.TabPage.Mark(btnCommunity, !isSetting);
        blockCommunity.Visible = !isSetting;
    }

    public static void SetSoundBGMUI(float value) => SoundManager.Instance?.SetSoundBGMUI(value);

    public static void SetSoundSEUI(float value) => SoundManager.Instance?.SetSoundSEUI(value);

    public static void OpenNewsFeed() => OlderMenuClicks.Keep(TypeWindowInMainMenu.NewFeed);

    public static void OpenCredit() => OlderMenuClicks.Replace(TypeWindowInMainMenu.Credit);

    /// <summary>Closes the credits and shows the window they were opened from again.</summary>
    public static void CloseCredits() => Registry?.CloseCurrentPopupAndOpenOrigin();

    public static void OpenPersonalRecord() => OlderMenuClicks.Replace(TypeWindowInMainMenu.PersonalRecord);

    public static void OpenCollection() => OlderMenuClicks.Replace(TypeWindowInMainMenu.Collection);

    public static void OpenContactUs() => OlderMenuClicks.Replace(TypeWindowInMainMenu.ContactUs);

    /// <summary>Hides this window while the language popup is up; closing the popup shows it again.</summary>
    public static void OpenLanguage()
    {
        var registry = Registry;
        registry?.HideCurrentPanel();
        PopupManager.Instance.OpenSelectLanguagePopup(() => registry?.ShowCurrentPanel());
    }

    public void OnClickAutoModeButtonOn() => SetAutoButton(false);

    public void OnClickAutoModeButtonOff() => SetAutoButton(true);

    public void EnableButtonClickItemsGiftCode() => btnGiftCode.Enabled = true;

    public void DisableButtonClickItemsGiftCode() => btnGiftCode.Enabled = false;

    public void SetEnableLocalization() => btnLanguage.Enabled = true;

    // The switch keeps what it shows whatever happens to the setting.
    private void SetAutoButton(bool on)
    {
        try
        {
            Settings.IsEnableAutoButton = on;
        }
        catch (Exception e) when (e is InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Engine.Diagnostics.Log.Warning("settings", $"The auto-play setting was not kept: {e.Message}");
        }
    }
}
