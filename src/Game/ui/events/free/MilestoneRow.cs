using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Economy;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Events.Free;

/// <summary>
/// One goal of a list page: what it asks, an optional bar of the progress, its rewards, and the claim button, the
/// greyed button while out of reach, or a tick once taken.
/// </summary>
public sealed class MilestoneRow
{
    public const int RewardCells = 4;
    public const float Width = 820f;
    public const float Height = 100f;

    public MilestoneRow(UiNode parent, Transform owner, string name, bool withBar)
    {
        ArgumentNullException.ThrowIfNull(parent);
        Root = FreeEventLook.Panel(parent, name, Anchor.TopLeft, new Vector2(Width, Height), Vector2.Zero, FreeEventLook.Row);
        nameEvent = FreeEventLook.Text(Root, "Name", "", 22f, Anchor.TopLeft, new Vector2(300f, 40f), new Vector2(16f, 10f));
        if (withBar)
        {
            progressImage = Root.AddProgressBar("Progress", Anchor.TopLeft, new Vector2(260f, 18f), new Vector2(16f, 60f));
            progressImage.TrackColor = new Color(0.08f, 0.09f, 0.13f);
            progressImage.FillColor = FreeEventLook.Gold;
            progressImage.Roundness = 0.5f;
            progressText = FreeEventLook.Text(Root, "ProgressText", "", 18f, Anchor.TopLeft, new Vector2(260f, 24f), new Vector2(16f, 56f), Alignment.Center);
        }
        rewards = FreeEventLook.Rewards(Root, owner, RewardCells, new Vector2(320f, 0f), 80f);
        buttonClaim = FreeEventLook.Action(Root, "Claim", Localize.GetLocalizedString("claim"), Anchor.Right, new Vector2(120f, 54f), new Vector2(-16f, 0f));
        buttonNotClaim = FreeEventLook.Action(Root, "NotClaim", Localize.GetLocalizedString("claim"), Anchor.Right, new Vector2(120f, 54f),
            new Vector2(-16f, 0f), new Color(0.32f, 0.34f, 0.4f));
        // Its own grey says "not yet"; the disabled tint would darken the text past reading.
        buttonNotClaim.DisabledTint = Color.White;
        buttonNotClaim.Enabled = false;
        tick = FreeEventLook.TickMark(Root, Anchor.Right, new Vector2(-40f, 0f));
    }

    public Image Root { get; }

    public Label nameEvent { get; }

    public ProgressBar? progressImage { get; }

    public Label? progressText { get; }

    public IReadOnlyList<QKItemView> rewards { get; }

    public Button buttonClaim { get; }

    public Button buttonNotClaim { get; }

    public Label tick { get; }

    /// <summary>The box-contents button of a row with a box; made on first need.</summary>
    public Button? buttonInfo { get; private set; }

    /// <summary>The mark of a goal that can no longer be reached; made on first need.</summary>
    public Label? cannotClaim { get; private set; }

    public Label OverMark(string textKey)
    {
        if (cannotClaim is null)
        {
            cannotClaim = FreeEventLook.Text(Root, "CannotClaim", Localize.GetLocalizedString(textKey), 20f, Anchor.Right, new Vector2(120f, 54f),
                new Vector2(-16f, 0f), Alignment.Center);
            cannotClaim.Color = FreeEventLook.Dim;
            cannotClaim.Visible = false;
        }
        return cannotClaim;
    }

    public Button InfoButton()
    {
        if (buttonInfo is null)
        {
            buttonInfo = FreeEventLook.Action(Root, "Info", "?", Anchor.Right, new Vector2(54f, 54f), new Vector2(-150f, 0f), FreeEventLook.Blue);
            buttonInfo.Shape = Engine.Rendering.SpriteShape.Ellipse;
        }
        return buttonInfo;
    }

    /// <summary>The frame of today's row.</summary>
    public void SetFocus(bool focus)
    {
        Root.OutlineColor = FreeEventLook.Gold;
        Root.OutlineThickness = focus ? 3f : 0f;
    }

    /// <summary>The goal's text and rewards; claimed shows the tick, else the claim button once reached, else the greyed one.</summary>
    public void Show(string name, IReadOnlyList<Item> items, bool reached, bool claimed)
    {
        nameEvent.Text = name;
        FreeEventLook.Show(rewards, items);
        SetClaimed(claimed, reached);
        Root.Visible = true;
    }

    /// <summary>The bar and its "have/need" text; the bar fills only from 1 upwards.</summary>
    public void ShowProgress(long have, long need)
    {
        if (progressImage is null || progressText is null)
        {
            return;
        }
        progressImage.Value = need <= 0 ? 1f : Math.Clamp(have / (float)need, 0f, 1f);
        progressImage.FillColor = have >= 1 ? FreeEventLook.Gold : Color.Clear;
        progressText.Text = FreeEventLook.Progress(have, need);
    }

    public void SetClaimed(bool claimed, bool reached)
    {
        cannotClaim?.Visible = false;
        tick.Visible = claimed;
        buttonClaim.Visible = !claimed && reached;
        buttonNotClaim.Visible = !claimed && !reached;
    }
}
