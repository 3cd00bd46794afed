using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Result;

/// <summary>The widgets of the result panel; the six buttons of <see cref="Buttons"/> are upgrade, skill, home, replay, next stage, double gold.</summary>
public sealed record ResultView(UiNode Root, Label Title, UiNode Rewards, Image Portrait, Image Background, Image Stars, Label MapStage,
    Label LevelMap, Label TimeConsuming, Label TimeRecord, Label WatchAds, UiNode Shine, UiNode Buttons, UiNode ToastAutoNext,
    Label ToastAutoNextCountDown, Label? NoReward, IReadOnlyList<Image> Tinted, IReadOnlyList<Label> StarGlyphs, Button? ToastAutoNextCancel = null);
