using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Effects;
using Game.Ui.Framework;
using Game.Ui.Framework.Badges;
using Game.Ui.Framework.Cells;

namespace Game.Ui.MainMenu;

/// <summary>The widgets of the home panel that the panel fills and listens to.</summary>
public sealed record QKPMainMenuView(
    UiNode Root,
    Label txtName,
    Label txtLevel,
    Label txtAtk,
    Label txtDef,
    Label txtHp,
    Button buttonChangeName,
    QKItemMoney gold,
    QKItemMoney gem,
    QKItemMoney stamina,
    QKItemMoney skip,
    Image sliderExp,
    Label txtExp,
    Image avatar,
    Image avatarArt,
    UiNode cheatPanel,
    Image iconVip,
    Label levelVip,
    Label arenaCountTime,
    IReadOnlyDictionary<string, Button> Buttons,
    IReadOnlyList<QKNoti> Badges,
    IReadOnlyList<QKModeBtn> ModeButtons,
    IReadOnlyList<LocalizedText> Keyed,
    RookieEventButton Rookie,
    QKControlUIPanelRight PanelRight,
    Offers.OfferButtons Offers,
    PlayEffectByFrame playEffectByFrame,
    SkeletonGraphic skeletonAdsGraphic);
