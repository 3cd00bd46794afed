/*
 * Shows one milestone as a cell whose look and tap both follow from the milestone's claim state.
 * The constructor builds the nodes once; Set stores a milestone and calls Refresh, which asks
 * GoldenWeekClaims for the state and repaints. The button is wired a single time to whatever
 * _onTap holds, so Refresh decides what a tap does by replacing that field. A successful Claim
 * refreshes the cell again. ShowState is static so that the special reward, which has no cell of
 * this class, gets the same colours and text.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Events.GoldenWeek;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Events.GoldenWeek;

/// <summary>One golden-week milestone: its reward, the coins it needs, and a tap that claims it once reached.</summary>
public sealed class GoldenWeekRewardUI
{
    /// <summary>The backgrounds of the three states: claimable, claimed, locked.</summary>
    public static readonly Color[] StateColors = [new(0.95f, 0.78f, 0.3f), new(0.3f, 0.5f, 0.35f), new(0.28f, 0.3f, 0.36f)];

    private readonly GameManager _game;

    public GoldenWeekRewardUI(UiNode parent, Transform owner, GameManager game, int index)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        // The index only goes into the node's name. The cell starts in the locked colour, since it
        // has no milestone until Set is called.
        Root = parent.AddPanel("Reward" + index.ToString(CultureInfo.InvariantCulture), Anchor.TopLeft, size: new Vector2(150f, 190f), color: StateColors[2]);
        Root.Shape = SpriteShape.RoundedRect;
        Root.Roundness = 0.12f;
        effect = Root.AddImage("Effect", Anchor.Stretch, color: Color.Clear);
        effect.OutlineColor = Color.White;
        effect.OutlineThickness = 4f;
        effect.Shape = SpriteShape.RoundedRect;
        effect.Roundness = 0.12f;
        effect.BlocksPointer = false;
        var holder = Root.AddNode("Item", Anchor.Top, new Vector2(100f), new Vector2(0f, 14f));
        itemView = QKItemViewBuilder.Create(holder, owner, side: 100f);
        txtRequire = Root.AddLabel("Require", "", 24f, Anchor.Bottom, size: new Vector2(140f, 40f), position: new Vector2(0f, -20f), alignment: Alignment.Center);
        // Needed because ShowState writes a colour tag into this text.
        txtRequire.RichText = true;
        txtRequire.FontId = 1;
        txtRequire.BlocksPointer = false;
        mask = Root.AddImage("Mask", Anchor.Stretch, color: new Color(0f, 0f, 0f, 0.45f));
        mask.Shape = SpriteShape.RoundedRect;
        mask.Roundness = 0.12f;
        mask.BlocksPointer = false;
        tick = Root.AddLabel("Tick", "✓", 64f, Anchor.Center, size: new Vector2(100f), alignment: Alignment.Center);
        tick.Color = new Color(0.45f, 0.95f, 0.45f);
        tick.BlocksPointer = false;
        // Added last and stretched over the cell, with a clear colour, so the whole cell acts as
        // the button while the parts below stay visible.
        btnClaim = Root.AddButton("Claim", "", Anchor.Stretch);
        btnClaim.Color = Color.Clear;
        btnClaim.Clicked += () => _onTap?.Invoke();
    }

    /// <summary>
    /// Null unless the last Refresh found the milestone claimable; a click then does nothing.
    /// </summary>
    private Action? _onTap;

    public Image Root { get; }

    public QKItemView itemView { get; }

    public Label txtRequire { get; }

    public Button btnClaim { get; }

    public Image effect { get; }

    public Image mask { get; }

    public Label tick { get; }

    public GoldenWeekReward? data { get; private set; }

    /// <summary>
    /// A null milestone throws before data is assigned, so the cell keeps the one it had.
    /// </summary>
    public void Set(GoldenWeekReward milestone)
    {
        data = milestone ?? throw new ArgumentNullException(nameof(milestone));
        Refresh();
    }

    /// <summary>The tap is set, not added: however often the cell refreshes, one tap claims once.</summary>
    public void Refresh()
    {
        // Refreshing a cell that was never given a milestone leaves it as built.
        if (data is not { } milestone)
        {
            return;
        }
        itemView.SetItem(milestone.reward);
        // Everything is first put back to the locked look, with no tap. The switch below only adds
        // what differs, which is why Locked has no case there and why nothing lingers from an
        // earlier state.
        effect.Visible = false;
        tick.Visible = false;
        mask.Visible = false;
        txtRequire.Visible = true;
        _onTap = null;
        btnClaim.Enabled = false;
        var state = GoldenWeekClaims.StateOf(milestone, _game);
        ShowState(Root, txtRequire, state, milestone.requiredPoint);
        switch (state)
        {
            case GoldenWeekRewardState.Claimed:
                mask.Visible = true;
                tick.Visible = true;
                break;
            case GoldenWeekRewardState.Claimable:
                effect.Visible = true;
                btnClaim.Enabled = true;
                _onTap = Claim;
                break;
        }
    }

    /// <summary>The background and the coins-needed text of a state; shared by the special reward.</summary>
    public static void ShowState(Image background, Label require, GoldenWeekRewardState state, int requiredPoint)
    {
        ArgumentNullException.ThrowIfNull(background);
        ArgumentNullException.ThrowIfNull(require);
        // A need of 300 becomes "<color=#9a9a9a>300" in grey when locked and the same number in a
        // dark tone when claimable. For a claimed reward the label is hidden and its old text is
        // assigned back unchanged.
        var need = requiredPoint.ToString(CultureInfo.InvariantCulture);
        (background.Color, require.Visible, require.Text) = state switch
        {
            GoldenWeekRewardState.Locked => (StateColors[2], true, "<color=#9a9a9a>" + need),
            GoldenWeekRewardState.Claimed => (StateColors[1], false, require.Text),
            _ => (StateColors[0], true, "<color=#0a131d>" + need),
        };
    }

    /// <summary>
    /// Repaints only when ClaimMilestone returns true; a refused claim leaves the cell and its tap
    /// as they were.
    /// </summary>
    public void Claim()
    {
        if (data is { } milestone && GoldenWeekClaims.ClaimMilestone(_game, milestone))
        {
            Refresh();
        }
    }
}
