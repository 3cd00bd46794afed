using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Events.SevenDays;

/// <summary>The widgets of the newer challenge-of-the-day card, as its builder laid them out.</summary>
public sealed record SevenDaysMissionView(
    QKItemView Reward,
    UiNode FinishAll,
    UiNode Content,
    UiNode Buttons,
    Button Change,
    Button Accept,
    Button Cancel,
    Button Claim,
    UiNode TickReward,
    UiNode TickToken,
    Label Description,
    Label Index,
    Label Tokens);
