using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Hud.Survival;

/// <summary>The widgets of the revive bonus popup, as its builder laid them out.</summary>
public sealed record PopupAdsFinishSurvivalView(UiNode Root, Button Fight, Label BonusAtk, Label BonusDef, Label BonusHp);
