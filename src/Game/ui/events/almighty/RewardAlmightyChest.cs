/*
 * Drives one reusable milestone row. Bind stores the widgets once, then SetData assigns a
 * milestone whenever the list reuses the row. Progress and claim state are read from the event
 * record on demand rather than cached, so UpdateView after a claim shows the new state.
 */
using Game.App;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Events.Missions;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Events.Almighty;

/// <summary>A milestone row of the almighty chest: the chests opened toward it, its reward, and its claim once reached.</summary>
public sealed class RewardAlmightyChest : Behaviour
{
    private GameManager _game = null!;

    public const float ClaimedAlpha = 0.3f;

    private IReadOnlyList<QKItemView> _items = [];

    public Label textRequire { get; private set; } = null!;
    public UiNode tick { get; private set; } = null!;
    public Button buttonClaim { get; private set; } = null!;
    public UiNode rewardContainer { get; private set; } = null!;
    public EventAlmightyChest? eventAlmightyChest { get; private set; }

    /// <summary>
    /// Capped at the requirement, so 37 chests opened toward 30 reads 30/30. IsComplete relies on
    /// this cap when it tests for equality.
    /// </summary>
    public int NumberOpenChest => eventAlmightyChest is { } m ? Math.Clamp(AlmightyChestEvent.Record(_game).numberOpenChest, 0, m.turnRequire) : 0;

    public bool IsComplete => eventAlmightyChest is { } m && NumberOpenChest == m.turnRequire;

    public bool IsClaimed => eventAlmightyChest is { } m && AlmightyChestEvent.Record(_game).listIdClaimed.Contains(m.id);

    public void Bind(Label require, UiNode done, Button claim, UiNode rewards, IReadOnlyList<QKItemView> items, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        ArgumentNullException.ThrowIfNull(claim);
        textRequire = require;
        tick = done;
        buttonClaim = claim;
        rewardContainer = rewards;
        _items = items;
        // Bind is meant to run once per row; a second call would subscribe Claim again.
        claim.Clicked += Claim;
    }

    public void SetData(EventAlmightyChest milestone)
    {
        ArgumentNullException.ThrowIfNull(milestone);
        // Must precede Fill, which only shows cells. A row that held four items and now gets two
        // would otherwise keep the last two.
        HideAllReward();
        eventAlmightyChest = milestone;
        UpdateView();
        RewardCells.Fill(_items, milestone.itemGroup.allItem);
    }

    public void UpdateView()
    {
        var complete = IsComplete;
        var claimed = IsClaimed;
        // Unreached shows the count, reached shows the button in its place, and reached and
        // claimed shows the tick over a faded count.
        buttonClaim.Visible = complete && !claimed;
        tick.Visible = complete && claimed;
        textRequire.Visible = !buttonClaim.Visible;
        textRequire.Alpha = claimed ? ClaimedAlpha : 1f;
        textRequire.Text = string.Create(CultureInfo.InvariantCulture, $"{NumberOpenChest}/{eventAlmightyChest?.turnRequire ?? 0}");
    }

    public void HideAllReward() => RewardCells.HideAll(_items);

    public void Claim()
    {
        // A null result from ClaimMilestone means nothing was paid, so the row and the screen stay
        // as they are.
        if (eventAlmightyChest is not { } milestone || AlmightyChestEvent.ClaimMilestone(_game, AlmightyChestEvent.Record(_game), milestone) is not { } items)
        {
            return;
        }
        UpdateView();
        QKPanel.Get<QKPPopup>().InitAndOpen("", Localize.GetLocalizedString("you_got"), items, new ButtonData(Localize.GetLocalizedString("confirm"), null));
    }
}
