namespace Game.Ui.Hud.Pvp;

/// <summary>The six values an arena result shows.</summary>
public readonly record struct PvpResultView(bool IsWin, int RewardElo, int CurrentElo, float WinRating, int NumWinStreak, int RewardStreak);
