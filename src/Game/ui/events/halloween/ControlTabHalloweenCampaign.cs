/*
 * Builds and refreshes the list of campaign rewards in the Halloween window. InitData asks
 * HalloweenProgress for the ordered stages, then fills one row per entry from the base page's
 * GetRow, passing the completion and claim state worked out from the player's record. MakeRow
 * supplies the new row: a view in the scroll content and a component on its own GameObject, tied
 * together by Bind.
 */
using Engine.Ui;
using Game.App;
using Game.Events.Halloween;
using Game.Services;

namespace Game.Ui.Events.Halloween;

/// <summary>The campaign page: a row per listed stage and one for all of them, unclaimed and completed first.</summary>
public sealed class ControlTabHalloweenCampaign : HalloweenRowsPage<HalloweenEventCampaignRow>
{
    public IReadOnlyList<HalloweenEventCampaignRow> allRowViralEvent => Rows;

    public static ControlTabHalloweenCampaign Create(UiNode parent, Transform owner, GameManager game) =>
        Create<ControlTabHalloweenCampaign>(parent, owner, game, HalloweenTab.Campaign);

    public override void InitData()
    {
        // With no account record or no reward table loaded, the page leaves its rows untouched.
        if (Game.dataAccount?.dataEventHalloween is not { } record || DynamicDataLoader.EventData?.halloweenCampignReward is not { } rows)
        {
            return;
        }
        var ordered = HalloweenProgress.GetDataHalloweenCampaign(rows, record);
        for (var i = 0; i < ordered.Count; i++)
        {
            var row = GetRow(i);
            row.GeneralReward(ordered[i], HalloweenProgress.IsComplete(record, ordered[i]), HalloweenProgress.IsClaimed(record, ordered[i]));
            // Shown after it is filled, so the row appears with its own stage's data.
            row.View.Root.Visible = true;
        }
        scroll.Content.MarkLayoutDirty();
    }

    protected override HalloweenEventCampaignRow MakeRow(string name)
    {
        var view = EventRewardRowView.Add(scroll.Content, Transform, name, Localize.GetLocalizedString("not_claim"), new Vector2(24f, 8f));
        var row = new GameObject(name, Transform).AddComponent<HalloweenEventCampaignRow>();
        row.Bind(view, Game);
        return row;
    }
}
