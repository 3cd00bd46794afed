using System.Globalization;
using System.Numerics;
using Engine.Scenes;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Events.Halloween;
using Game.Foundation;
using Game.Services;

namespace Game.Ui.Events.Halloween;

/// <summary>The campaign page: a row per listed stage and one for all of them, unclaimed and completed first.</summary>
public sealed class ControlTabHalloweenCampaign : Behaviour, IHalloweenPage
{
    private readonly List<HalloweenEventCampaignRow> _rows = [];

    public UiNode Root { get; private set; } = null!;

    public ScrollView scroll { get; private set; } = null!;

    public IReadOnlyList<HalloweenEventCampaignRow> allRowViralEvent => _rows;

    public static ControlTabHalloweenCampaign Create(UiNode parent, Transform owner)
    {
        var page = new GameObject(nameof(ControlTabHalloweenCampaign), owner).AddComponent<ControlTabHalloweenCampaign>();
        page.Root = parent.AddNode(nameof(HalloweenTab.Campaign));
        page.scroll = HalloweenPageLook.RowScroll(page.Root);
        return page;
    }

    public void InitData()
    {
        if (GameManager.Current.dataAccount?.dataEventHalloween is not { } record || DynamicDataLoader.EventData?.halloweenCampignReward is not { } rows)
        {
            return;
        }
        var ordered = HalloweenProgress.GetDataHalloweenCampaign(rows, record);
        for (var i = 0; i < ordered.Count; i++)
        {
            var row = GetRow(i);
            row.GeneralReward(ordered[i], HalloweenProgress.IsComplete(record, ordered[i]), HalloweenProgress.IsClaimed(record, ordered[i]));
            row.View.Root.Visible = true;
        }
        scroll.Content.MarkLayoutDirty();
    }

    public HalloweenEventCampaignRow GetRow(int i)
    {
        while (_rows.Count <= i)
        {
            var name = "Row" + _rows.Count.ToString(CultureInfo.InvariantCulture);
            var view = EventRewardRowView.Add(scroll.Content, Transform, name, Localize.GetLocalizedString("not_claim"), new Vector2(24f, 8f));
            var row = new GameObject(name, Transform).AddComponent<HalloweenEventCampaignRow>();
            row.Bind(view);
            _rows.Add(row);
        }
        return _rows[i];
    }
}
