/*
 * Shows one rush-hour requirement and lets the player claim it. The constructor builds the nodes
 * once; SetData then points the cell at a row, as often as the list recycles it, and InitData
 * writes the parts that depend on the row. UpdateView handles what depends on the counter: bar,
 * claim state and time text. It skips its work while the counter equals the last one shown, so
 * InitData clears that memory before calling it. A successful claim runs InitData again to show
 * the new state.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Events.Free;
using Game.Events.Model;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Events.Free;

/// <summary>One rush-hour row: the minutes it asks, a bar of today's time online, its rewards and the claim.</summary>
public sealed class QuestEventViral1
{
    public const int RewardCells = 3;
    public const float Width = 860f;
    public const float Height = 104f;

    /// <summary>The labels read hex colours only; the named green is turned once.</summary>
    public static readonly string GreenTag = Heroes.ShownText.Of("<color=green>");

    private readonly GameManager _game;
    private int _shownSeconds = -1;

    public QuestEventViral1(UiNode parent, Transform owner, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        Root = FreeEventLook.Panel(parent, "QuestEventViral1", Anchor.TopLeft, new Vector2(Width, Height), Vector2.Zero, FreeEventLook.Row);
        textTimeRequire = FreeEventLook.Text(Root, "TimeRequire", "", 22f, Anchor.TopLeft, new Vector2(300f, 36f), new Vector2(16f, 10f));
        textTimeRequire.RichText = true;
        var track = Root.AddImage("SliderBack", Anchor.TopLeft, size: new Vector2(300f, 26f), position: new Vector2(16f, 58f), color: new Color(0.08f, 0.09f, 0.13f));
        track.Shape = SpriteShape.Capsule;
        slider = track.AddImage("Fill", Anchor.Left, size: new Vector2(0f, 18f), position: new Vector2(4f, 0f), color: FreeEventLook.Gold);
        slider.Shape = SpriteShape.Capsule;
        textCountTime = FreeEventLook.Text(track, "CountTime", "", 17f, Anchor.Stretch, Vector2.Zero, Vector2.Zero, Alignment.Center);
        textCountTime.RichText = true;
        rewardContent = FreeEventLook.Rewards(Root, owner, RewardCells, new Vector2(340f, 0f), 80f);
        buttonClaim = FreeEventLook.Action(Root, "Claim", Localize.GetLocalizedString("claim"), Anchor.Right, new Vector2(140f, 56f), new Vector2(-16f, 0f));
        textClaim = buttonClaim.Label!;
        notification = buttonClaim.AddImage("Noti", Anchor.TopRight, size: new Vector2(20f), position: new Vector2(6f, -6f), color: new Color(0.95f, 0.2f, 0.2f));
        notification.Shape = SpriteShape.Ellipse;
        // The badge overlaps the button's corner, so it lets the pointer through and a tap there
        // still reaches the button.
        notification.BlocksPointer = false;
        buttonClaim.Clicked += Claim;
    }

    public Image Root { get; }

    public Image slider { get; }

    public Button buttonClaim { get; }

    public Label textClaim { get; }

    public Label textTimeRequire { get; }

    public Label textCountTime { get; }

    public IReadOnlyList<QKItemView> rewardContent { get; }

    public Image notification { get; }

    public EventViral1? eventViral1 { get; private set; }

    /// <summary>This cell object has told the panel its row is complete; it belongs to the cell, not to a row.</summary>
    public bool isPostComplete { get; private set; }

    public void SetData(EventViral1 row)
    {
        // A null row throws before the cell changes, so the former row stays in place.
        eventViral1 = row ?? throw new ArgumentNullException(nameof(row));
        InitData();
    }

    public void InitData()
    {
        if (eventViral1 is not { } row)
        {
            return;
        }
        var record = _game.dataAccount?.dataEventViral1;
        // With no account the record is null and the caption falls back to the claim text.
        textClaim.Text = Localize.GetLocalizedString(record?.IsClaimByType(row.type) == true ? "received" : "claim");
        // Integer division drops part minutes: a totalTime of 1800 shows 30, and 90 shows 1.
        textTimeRequire.Text = UtilityGame.Format(Localize.GetLocalizedString("viral_online_for_period_time"),
            GreenTag + (row.totalTime / 60).ToString(CultureInfo.InvariantCulture) + "</color>");
        // A cell with fewer item views than the row's rewards shows none.
        FreeEventLook.Show(rewardContent, row.rewardItems.Count <= rewardContent.Count ? row.rewardItems : []);
        // A recycled cell may get a new row within the same second; without this reset UpdateView
        // would return early and leave the former row's bar and button.
        _shownSeconds = -1;
        UpdateView();
    }

    /// <summary>
    /// Share of the required time already spent, not capped: 900 of 1800 seconds gives 0.5 and 2700
    /// gives 1.5. The float cast avoids integer division. A missing row or a requirement of zero or
    /// less counts as complete, which also avoids dividing by zero.
    /// </summary>
    public float DeltaTime => eventViral1 is { totalTime: > 0 } row ? (_game.dataAccount?.dataEventViral1.timeCount ?? 0) / (float)row.totalTime : 1f;

    public bool IsCanClaim => eventViral1 is { } row && _game.dataAccount?.dataEventViral1.IsCanClaim(row) == true;

    /// <summary>The bar, the claim and the time follow the counter; the texts are written when it moved.</summary>
    public void UpdateView()
    {
        if (eventViral1 is null || _game.dataAccount is not { } account)
        {
            return;
        }
        var seconds = account.dataEventViral1.timeCount;
        if (seconds == _shownSeconds)
        {
            return;
        }
        _shownSeconds = seconds;
        // The 8 leaves 4 units free at each end of the track. At half the time the fill is (300 -
        // 8) * 0.5 = 146 wide, and the clamp keeps time beyond the requirement inside the track.
        var width = (slider.Parent!.SizeDelta.X - 8f) * Math.Clamp(DeltaTime, 0f, 1f);
        slider.SizeDelta = new Vector2(width, slider.SizeDelta.Y);
        // Read once so that the button and its badge agree.
        var can = IsCanClaim;
        buttonClaim.Enabled = can;
        notification.Visible = can;
        if (DeltaTime < 1f)
        {
            textCountTime.Text = GreenTag + ViralClaims.Clock(seconds) + "</color>";
            return;
        }
        textCountTime.Text = Localize.GetLocalizedString("viral_completed");
        // The flag is set before the event goes out, so a listener that leads back here cannot
        // post twice. The kind is also in listNotiChecked by then, ready for listeners to read.
        // Binding another complete row to this cell posts nothing more.
        if (!isPostComplete)
        {
            isPostComplete = true;
            LimitedEventNotice.Add(account.listNotiChecked ??= [], LimitedEventType.EventViral1);
            EventDispatcher.Instance.PostEvent(EventID.UpdateNotiEvent);
        }
    }

    public void Claim()
    {
        // Eligibility is tested again at the click, because the button's state dates from the last
        // counter change. Only a granted claim redraws the row.
        if (eventViral1 is { } row && IsCanClaim && ViralClaims.ClaimRushHour(_game, row))
        {
            InitData();
        }
    }
}
