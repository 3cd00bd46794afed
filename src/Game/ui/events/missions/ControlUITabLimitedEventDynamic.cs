/*
 * Shows the event's mission cards and its final reward, and pays that reward once the missions
 * allow it. Init picks the pack, stores its id in the player's record and fills the reward cells;
 * ShowItem then refreshes the cards and the claim button from that record. A press on the claim
 * leads to ClaimFinalReward either directly or through the random-box picker, and a refused press
 * leads to a warning. Until Init has found a pack, the other steps return without acting.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Events.Hub;
using Game.Events.Missions;
using Game.Net;
using Game.Save;
using Game.Services;
using Game.Ui.Framework;
using Game.Ui.MainMenu;
using Game.Ui.Older.RandomBox;

namespace Game.Ui.Events.Missions;

/// <summary>
/// The older hub's dynamic missions: a card per mission with its percentage, each opening its mission window, and
/// the final reward for finishing them all, its box picked first.
/// </summary>
public sealed class ControlUITabLimitedEventDynamic : ILimitedEventTab
{
    private GameManager _game = null!;

    public const string WarningKey = "dynamic_warning_do_all_mission";

    private ControlUILimitedEvent? _hub;

    public ControlUITabLimitedEventDynamic(DynamicTabView view)
    {
        View = view;
        view.btnClaim.Clicked += btnClaimClick;
        // Refused brings in presses made while the button is disabled, which Clicked does not
        // handle here.
        view.btnClaim.Refused += ClaimRefused;
    }

    public DynamicTabView View { get; }

    public Engine.Ui.UiNode Root => View.Root;

    /// <summary>
    /// A snapshot from the last ShowItem, not updated by a claim. The button and the payment ask
    /// DynamicEvent.CanClaimFinal instead.
    /// </summary>
    public bool canClaimFinalReward { get; private set; }

    /// <summary>
    /// Chosen once in Init and kept, so ShowItem and the claim work on the same pack that filled
    /// the reward cells.
    /// </summary>
    public EventDynamicPack? eventDynamicPack { get; private set; }

    private GameManager Game => _game;

    private UserDataEventDynamic? dataEventDynamic => Game.dataAccount?.dataEventDynamic;

    /// <summary>The random-box request of the final reward's placeholder.</summary>
    public static ItemRandomBoxDataPost BoxRequest(EventDynamicPack pack)
    {
        ArgumentNullException.ThrowIfNull(pack);
        return new ItemRandomBoxDataPost
        {
            dataRandomBox = new ItemGroup(pack.rewardsItemsRandomBox),
            title = Localize.GetLocalizedString("box_random_rewards_title"),
            descriptions = Localize.GetLocalizedString("box_random_rewards_des"),
            isKeepParent = true,
            isShowSkinOfAllHero = true,
        };
    }

    public void Init(ControlUILimitedEvent hub)
    {
        ArgumentNullException.ThrowIfNull(hub);
        _game = hub.Game;
        _hub = hub;
        if (dataEventDynamic is not { } record)
        {
            return;
        }
        // Missing event data counts as zero packs instead of failing.
        var packs = DynamicDataLoader.EventData?.listEventDynamicPack?.Count ?? 0;
        // The id has to be stored before the next line, because DynamicEvent.Pack is given only
        // the record to find the pack by.
        record.idPack = ServerModuleEvent.Instance.GetIdEvent(DynamicEvent.Kind, packs);
        eventDynamicPack = DynamicEvent.Pack(record);
        if (eventDynamicPack is not { } pack)
        {
            return;
        }
        var box = BoxRequest(pack);
        // The cells are fixed in number, so spare ones are hidden and rewards beyond the last cell
        // are not drawn. The claim button below uses the same smaller count: 2 rewards in 4 cells
        // put it 2 steps along, and 6 rewards put it 4 along.
        for (var i = 0; i < View.FinalCells.Count; i++)
        {
            var cell = View.FinalCells[i];
            var shown = i < pack.doneRewards.Count;
            cell.View.Root.Visible = shown;
            if (!shown)
            {
                continue;
            }
            cell.Clear();
            // A random reward has no item to show until one is picked, so its cell gets the box
            // request in place of an item.
            if (pack.doneRewards[i].type == TypeResources.Random)
            {
                cell.SetBox(box);
            }
            else
            {
                cell.SetItem(pack.doneRewards[i]);
            }
        }
        // The claim stands behind the shown cells.
        View.btnClaim.AnchoredPosition = new System.Numerics.Vector2(Math.Min(pack.doneRewards.Count, View.FinalCells.Count) * DynamicTabBuilder.FinalStep,
            View.btnClaim.AnchoredPosition.Y);
    }

    public void ShowItem()
    {
        if (dataEventDynamic is not { } record || eventDynamicPack is not { } pack)
        {
            return;
        }
        canClaimFinalReward = record.AllMissionsDone(pack, DynamicEvent.Now);
        // Cards beyond the mission list are hidden, and missions beyond the last card get none.
        for (var i = 0; i < View.listItemDynamicEvent.Count; i++)
        {
            var item = View.listItemDynamicEvent[i];
            item.Root.Visible = i < pack.listMission.Count;
            if (i < pack.listMission.Count)
            {
                item.SetValue(record, pack, pack.listMission[i], pack.typeArt);
            }
        }
        // Lit only when a press pays; a press on the dimmed claim says why.
        View.btnClaim.Enabled = DynamicEvent.CanClaimFinal(record, pack);
    }

    /// <summary>
    /// Handles a press on the dimmed button. After the final reward has been received it stays
    /// silent; otherwise it checks the missions again, since the button's state dates from the last
    /// ShowItem.
    /// </summary>
    private void ClaimRefused()
    {
        if (dataEventDynamic is not { } record || eventDynamicPack is not { } pack || record.recvFinalReward)
        {
            return;
        }
        if (DynamicEvent.CanClaimFinal(record, pack))
        {
            // The last mission reached 100 while the tab stood open: the claim lights, for the next press to take.
            View.btnClaim.Enabled = true;
            return;
        }
        Warn();
    }

    private static void Warn() =>
        PopupManager.Instance.OpenNotification(Localize.GetLocalizedString("notification"), Localize.GetLocalizedString(WarningKey), null, isYesNo: false);

    public void btnClaimClick()
    {
        if (dataEventDynamic is not { } record || eventDynamicPack is not { } pack || record.recvFinalReward)
        {
            return;
        }
        // Checked again at the press, as the lit button only reflects the moment it was last set.
        if (!DynamicEvent.CanClaimFinal(record, pack))
        {
            Warn();
            return;
        }
        // Without a random reward to choose, the group is complete already and null stands for "no
        // pick".
        if (!DynamicEvent.NeedsPick(pack))
        {
            ClaimFinalReward(DynamicEvent.FinalGroup(pack, null));
            return;
        }
        // Nothing is paid until the picker calls back with a choice. If there is no current
        // picker, the press has no effect.
        ChooseItemRandomBox.Current?.Open(BoxRequest(pack), 0, picked => ClaimFinalReward(DynamicEvent.FinalGroup(pack, picked)));
    }

    /// <summary>
    /// Both claim paths end here. ClaimFinal stands last in the condition, so it runs only with a
    /// record and a pack present, and the message and button changes follow only if it returns
    /// true.
    /// </summary>
    public void ClaimFinalReward(ItemGroup group)
    {
        ArgumentNullException.ThrowIfNull(group);
        if (dataEventDynamic is not { } record || eventDynamicPack is not { } pack || !DynamicEvent.ClaimFinal(Game, record, pack, group))
        {
            return;
        }
        var text = UtilityGame.NotificationRecieved;
        EventDispatcher.Instance.PostEvent(EventID.ReceiveItemData, new ItemDataPost
        {
            data = group.allItem,
            isShowSkinOfAllHero = true,
            title = text,
            descriptions = text,
        });
        // Switched off directly, since this path does not call ShowItem to work the state out
        // again.
        View.btnClaim.Enabled = false;
        EventDispatcher.Instance.PostEvent(EventID.UpdateNotiEvent);
        _hub?.UpdateNotification(DynamicEvent.Kind);
    }
}
