using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Older.Popups;

namespace Game.Ui.Older.Settings;

/// <summary>The settings window's widgets: the two tabs and their bodies, the sliders, switches, quality and the buttons to other windows.</summary>
public sealed record ControlUISettingView(
    OlderPopupFrame Frame,
    Button Close,
    Button BtnSetting,
    Button BtnCommunity,
    UiNode BlockSetting,
    UiNode BlockCommunity,
    Slider SoundBGM,
    Slider SoundSE,
    ButtonOnOff AutoMode,
    ButtonOnOff NotiHaveLimitedOffer,
    ButtonOnOff NotiBeforeEndLimitedOffer,
    ButtonOnOff NotiFullStamina,
    ButtonQuality Quality,
    Button Language,
    Button GiftCode,
    Button NewsFeed,
    Button Credit,
    Button PersonalRecord,
    Button Collection,
    Button ContactUs);
