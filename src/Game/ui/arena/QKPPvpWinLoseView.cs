using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Arena;

/// <summary>The widgets of the arena result, as its builder laid them out.</summary>
public sealed record QKPPvpWinLoseView(
    UiNode Root,
    Image Background,
    Image SplashArt,
    Label Title,
    ArenaHeroCardView HeroPreview,
    Label EloChangeTxt,
    Label WinRateTxt,
    Label WinRateChangeArrow,
    Label WinStreakTxt,
    Label WinStreakReawrdTxt,
    Label MaxWinStreakRewardTxt,
    UiNode AdsReward,
    Label RewardAdsBtn,
    Label LimitWatchLose,
    Button WatchAdsBtn,
    Label BonusAdsBtn,
    Button FindNewBtn,
    Button LobbyBtn);
