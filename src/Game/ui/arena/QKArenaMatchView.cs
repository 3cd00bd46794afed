using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Arena;

/// <summary>The widgets of the versus screen, as its builder laid them out.</summary>
public sealed record QKArenaMatchView(
    UiNode Root,
    UiNode ToastWarning,
    Label TextMaintenance,
    PlayerStatsView MyStats,
    PlayerStatsView EnemyStats,
    ArenaHeroCardView MyHero,
    ArenaHeroCardView EnemyHero,
    QKItemMoney NumberTicket,
    QKItemMoney NumberStamina,
    QKItemMoney NumberPlatium,
    Label TicketRequire,
    Label StaminaRequire,
    Label ValueSubEloFindNext,
    Label TextFindNext,
    Label TextBonusAds,
    Button BtnStart,
    Button BtnWatchAd,
    Button BtnFindNext,
    Button BtnLeave);
