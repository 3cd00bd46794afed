using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Arena;

namespace Game.Ui.Older.Pvp;

/// <summary>The widgets of the older PvP result as its builder laid them out.</summary>
public sealed record PvpResultView(UiNode Root, UiNode BannerWin, UiNode BannerDefeat, UiNode WinElo, UiNode LoseElo, UiNode WinBg, UiNode LoseBg, UiNode WinStreak,
    Label Name, Label Level, Label OldElo, Label RewardElo, Label OldEloLose, Label RewardEloLose, Label CurrentElo, Label WinRating, Label TotalBattle,
    Label NumWinStreak, Label RewardWinStreak, Label EventCoin, UiNode WinStreakObj, UiNode WinStreakMaxNotice, ArenaHeroCardView Figure, Label NameRebirth,
    Button Close);
