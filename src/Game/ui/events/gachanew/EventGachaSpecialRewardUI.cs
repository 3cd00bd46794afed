/*
 * Shows one milestone chest and turns a tap on it into a claim or a preview. Init hands it the
 * panel, its row and the player's record; SetStatus derives text, colour and scale from them, and
 * has to be called again whenever the record changes. The chest grants nothing itself: OnClick
 * passes the claim to the panel, which calls SetStatus back once the claim succeeds.
 */
using Engine.Ui.Widgets;
using Game.Data;
using Game.Events.Gacha;
using Game.Save;

namespace Game.Ui.Events.GachaNew;

/// <summary>A milestone chest of the new gacha: shut until its spins are made, then open to claim once.</summary>
public sealed class EventGachaSpecialRewardUI : Behaviour
{
    public const string BoxIdle = "box_idle";
    public const string BoxZoom = "box_zoom";
    public const string BoxOpen = "box_open";

    private static readonly Color _idle = new(0.45f, 0.32f, 0.2f);
    private static readonly Color _ready = new(0.95f, 0.7f, 0.2f);
    private static readonly Color _open = new(0.3f, 0.32f, 0.38f);

    public PanelEventGachaNew parent { get; private set; } = null!;
    public EventGachaNewSpecialRewardData? data { get; private set; }
    public UserDataEventGachaNew? dataUser { get; private set; }
    public Button btnSelect { get; private set; } = null!;
    public Label boxGraphic { get; private set; } = null!;
    public Label txtTimes { get; private set; } = null!;

    /// <summary>The chest's look: idle, zooming when it can be claimed, open once claimed.</summary>
    public string State { get; private set; } = BoxIdle;

    public bool IsClaimed => data is { } row && dataUser is { } user && GachaNewRules.IsClaimed(row, user);

    /// <summary>
    /// Compares spins alone, so it stays true after the claim; callers test IsClaimed first. With a
    /// point of 50, the 50th spin is enough.
    /// </summary>
    public bool IsAllowToClaim => data is { } row && dataUser is { } user && user.currentSpinTime >= row.point;

    public void Bind(Button select, Label box, Label times)
    {
        btnSelect = select;
        boxGraphic = box;
        txtTimes = times;
        select.Clicked += OnClick;
    }

    /// <summary>
    /// A null row hides the button, and SetStatus then returns before touching the text or State.
    /// </summary>
    public void Init(PanelEventGachaNew panel, EventGachaNewSpecialRewardData? row, UserDataEventGachaNew user)
    {
        parent = panel;
        data = row;
        dataUser = user;
        btnSelect.Visible = row is not null;
        SetStatus();
    }

    public void SetStatus()
    {
        if (data is not { } row)
        {
            return;
        }
        if (IsClaimed)
        {
            txtTimes.Text = Localize.GetLocalizedString("claimed");
            State = BoxOpen;
            btnSelect.Color = _open;
        }
        else if (IsAllowToClaim)
        {
            txtTimes.Text = " ";
            State = BoxZoom;
            btnSelect.Color = _ready;
        }
        else
        {
            txtTimes.Text = Localize.GetFormatedLocalizedString("gacha_spin_times", row.point.ToString(CultureInfo.InvariantCulture));
            State = BoxIdle;
            btnSelect.Color = _idle;
        }
        // State was settled just above, so a chest that leaves BoxZoom also drops back to normal
        // size.
        btnSelect.Scale = State == BoxZoom ? new System.Numerics.Vector2(1.12f) : System.Numerics.Vector2.One;
    }

    /// <summary>
    /// A claimed chest ignores taps, a ready one is claimed, and one still short of spins shows its
    /// contents.
    /// </summary>
    public void OnClick()
    {
        if (data is not { } row || IsClaimed)
        {
            return;
        }
        if (IsAllowToClaim)
        {
            parent.OnClickClaim(this);
            return;
        }
        OnClickPreview();
    }

    public void OnClickPreview()
    {
        if (data is { } row)
        {
            // The preview is placed by the chest's own Y less 20, so it follows whichever chest
            // was tapped.
            parent.OnClickPreviewSpecialReward(row, btnSelect.AnchoredPosition.Y - 20f);
        }
    }
}
