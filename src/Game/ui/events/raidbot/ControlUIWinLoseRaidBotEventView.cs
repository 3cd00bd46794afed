using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Older.Offers;

namespace Game.Ui.Events.RaidBot;

/// <summary>The raid-bot result dialog's widgets as its builder laid them out.</summary>
public sealed record ControlUIWinLoseRaidBotEventView(UiNode Root, UiNode Content, UiNode HeaderWin, UiNode HeaderLose, UiNode Particle,
    UiNode ButtonGrid, Button ButtonClaim, Button ButtonRetry, Label LabelRetry, Button Back, RewardStrip Rewards, Image RewardBack, Label NoReward,
    UiNode PanelReward, RewardStrip ClaimRewards, Button ClaimBack);
