/*
 * Draws one day of the second login event and claims it. The constructor builds the cell empty;
 * GeneralReward then binds a day and sets its look, and can be called again to show another state.
 * The bound row in dataLogin2 is what ShowItemGroup draws and what a press on the claim button
 * hands to Login2Claims.
 */
using Game.App;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Events.Free;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Events.Free;

/// <summary>One day of the second login event: its number, its rewards, and the claim, or the shade and tick once taken.</summary>
public sealed class EventLoginElement2
{
    /// <summary>
    /// Fixed number of reward views per cell, and the column count of the last day's grid.
    /// </summary>
    public const int RewardCells = 3;

    private readonly GameManager _game;

    public EventLoginElement2(UiNode parent, Transform owner, GameManager game, string name, Vector2 size, bool last)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        Root = FreeEventLook.Panel(parent, name, Anchor.TopLeft, size, Vector2.Zero, last ? new Color(0.34f, 0.27f, 0.14f) : FreeEventLook.Row);
        dayLabel = FreeEventLook.Text(Root, "Day", "", 24f, Anchor.Top, new Vector2(size.X - 20f, 36f), new Vector2(0f, 8f), Alignment.Center);
        dayLabel.FontId = 1;
        dayLabel.Color = FreeEventLook.Gold;
        var side = last ? 84f : 64f;
        // Three views in two columns need two lines: 64 + 8 + 64 = 136 high. The last day sets its
        // three views of 84 side by side, 268 wide with gaps, within a height of 176.
        var rewards = Root.AddNode("Rewards", Anchor.Center, new Vector2(size.X - 16f, last ? 2 * side + 8f : 2 * side + 8f), new Vector2(0f, -4f));
        rewards.Layout = new GridLayout { CellSize = new Vector2(side), CellSpacing = new Vector2(8f), Columns = last ? RewardCells : 2 };
        var views = new QKItemView[RewardCells];
        for (var i = 0; i < RewardCells; i++)
        {
            views[i] = QKItemViewBuilder.Create(rewards, owner, "Reward" + i.ToString(CultureInfo.InvariantCulture), side);
        }
        listItemReward = views;
        claim = FreeEventLook.Action(Root, "Claim", Localize.GetLocalizedString("claim"), Anchor.Bottom, new Vector2(Math.Min(size.X - 24f, 160f), 46f),
            new Vector2(0f, -10f));
        claim.Clicked += Claim;
        hide = Root.AddImage("Hide", Anchor.Stretch, color: new Color(0f, 0f, 0f, 0.5f));
        hide.BlocksPointer = false;
        hide.Shape = Engine.Rendering.SpriteShape.RoundedRect;
        hide.Roundness = 0.08f;
        claimed = FreeEventLook.TickMark(Root, Anchor.Center, Vector2.Zero);
        claimed.FontSize = 64f;
        claimed.SizeDelta = new Vector2(120f, 90f);
    }

    public Image Root { get; }

    public IReadOnlyList<QKItemView> listItemReward { get; }

    public Label dayLabel { get; }

    public Button claim { get; }

    public Label claimed { get; }

    /// <summary>The shade over a day taken.</summary>
    public Image hide { get; }

    /// <summary>
    /// Null until GeneralReward runs; until then the cell shows no rewards and a press does
    /// nothing.
    /// </summary>
    public EventLoginRewardData? dataLogin2 { get; private set; }

    /// <summary>
    /// With both flags false the day shows neither button nor shade, as for a day not yet open.
    /// Days count from zero, so row.day 0 is labelled 1.
    /// </summary>
    public void GeneralReward(EventLoginRewardData row, bool isWasClaim, bool isCanClaim)
    {
        dataLogin2 = row ?? throw new ArgumentNullException(nameof(row));
        claim.Visible = isCanClaim;
        claimed.Visible = isWasClaim;
        hide.Visible = isWasClaim;
        dayLabel.Text = UtilityGame.Format(Localize.GetLocalizedString("login_event_day_2"), row.day + 1);
        // Reads dataLogin2, so it must come after the assignment above.
        ShowItemGroup();
        Root.Visible = true;
    }

    // Rewards past the cell's views are not shown.
    public void ShowItemGroup() => FreeEventLook.Show(listItemReward, dataLogin2?.rewardItems ?? []);

    public void Claim()
    {
        if (dataLogin2 is null)
        {
            return;
        }
        // The cell takes on its claimed look and loses its button before the claim is passed on,
        // so a second press has nothing to hit.
        hide.Visible = true;
        claimed.Visible = true;
        claim.Visible = false;
        Login2Claims.Claim(_game, dataLogin2);
    }
}
