/*
 * Builds one row of the VIP contribution list and keeps it up to date. The constructor makes the
 * widgets once, and GeneralReward then fills them from a reward record and the state flags worked
 * out by PanelEventVipContribute. That record stays in dataVip, where the claim button's handler
 * picks it up, so GeneralReward has to run before a press can claim anything.
 */
using Game.App;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Events.Free;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Events.Free;

/// <summary>One VIP level's row: its bundle, the points reached against the level's, and the claim, the mark or the shade.</summary>
public sealed class EventVipContributeElement
{
    public const int Cells = 4;

    private readonly GameManager _game;

    public EventVipContributeElement(UiNode parent, Transform owner, GameManager game, int index)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        Root = FreeEventLook.Panel(parent, "VipElement" + index.ToString(CultureInfo.InvariantCulture), Anchor.TopLeft, new Vector2(900f, 88f),
            Vector2.Zero, FreeEventLook.Row);
        txt_reach = FreeEventLook.Text(Root, "Reach", "", 22f, Anchor.Left, new Vector2(330f, 60f), new Vector2(16f, 0f));
        txt_reach.RichText = true;
        listItemReward = FreeEventLook.Rewards(Root, owner, Cells, new Vector2(360f, 0f), 72f);
        claim = FreeEventLook.Action(Root, "Claim", Localize.GetLocalizedString("claim"), Anchor.Right, new Vector2(130f, 54f), new Vector2(-16f, 0f));
        claimed = FreeEventLook.TickMark(Root, Anchor.Right, new Vector2(-46f, 0f));
        hide = Root.AddImage("Hide", Anchor.Stretch, color: new Color(0f, 0f, 0f, 0.45f));
        // The shade stretches over the whole row, so it must not take pointer input meant for the
        // widgets beneath it.
        hide.BlocksPointer = false;
        hide.Shape = Engine.Rendering.SpriteShape.RoundedRect;
        hide.Roundness = 0.08f;
        claim.Clicked += Claim;
    }

    public Image Root { get; }

    public Label txt_reach { get; }

    public IReadOnlyList<QKItemView> listItemReward { get; }

    public Button claim { get; }

    public Label claimed { get; }

    /// <summary>The shade over a level not reached yet.</summary>
    public Image hide { get; }

    public EventVipContributeRewardData? dataVip { get; private set; }

    /// <summary>
    /// The three flags are applied as given, without being checked against one another; the caller
    /// derives them from the claimed list and the player's level. Points and need only feed the
    /// text.
    /// </summary>
    public void GeneralReward(EventVipContributeRewardData row, bool isWasClaim, bool isCanClaim, bool isWait, long points, long need)
    {
        ArgumentNullException.ThrowIfNull(row);
        dataVip = row;
        claim.Visible = isCanClaim;
        claimed.Visible = isWasClaim;
        hide.Visible = isWait;
        // Green covers both a claimed and a claimable level, red the rest. The tag goes in front
        // of the progress text and works only because RichText is on.
        var colour = isWasClaim || isCanClaim ? "[00FF00]" : "[FF0000]";
        // Levels count from 0 in the record and from 1 on screen, so vip 0 reads as 1.
        txt_reach.Text = UtilityGame.Format(Localize.GetLocalizedString("reach_vip_contribute"), row.vip + 1, colour + FreeEventLook.Progress(points, need));
        FreeEventLook.Show(listItemReward, VipContributeClaims.GetItemGroupReward(row).allItem);
        Root.Visible = true;
    }

    public void Claim()
    {
        if (dataVip is null)
        {
            return;
        }
        // The row takes its claimed look before the claim call runs; the next GeneralReward sets
        // both widgets again from its flags.
        claimed.Visible = true;
        claim.Visible = false;
        VipContributeClaims.Claim(_game, dataVip);
    }
}
