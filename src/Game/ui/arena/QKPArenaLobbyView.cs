using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Arena;

/// <summary>The widgets of the arena lobby, as its builder laid them out.</summary>
public sealed record QKPArenaLobbyView(
    UiNode Root,
    Button Back,
    Label Title,
    Label CooldownTxt,
    Label LoadingTxt,
    Label EmptyTxt,
    Button Retry,
    ArenaHeroCardView HeroPreview,
    IReadOnlyList<ArenaBoardRowView> Rows,
    ArenaBoardRowView Own,
    Button Fight,
    Button Reward,
    Button Rules,
    Button Personal,
    QKItemMoney CurrencyGold,
    QKItemMoney CurrencyPlatium,
    UiNode MatchParent);
