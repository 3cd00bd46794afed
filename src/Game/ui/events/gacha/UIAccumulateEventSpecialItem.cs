using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Save;
using Game.Ui.MainMenu;

namespace Game.Ui.Events.Gacha;

/// <summary>A mark of the special roll's bar: a gift waiting for the cycle's draw count, or a tick once paid.</summary>
public sealed class UIAccumulateEventSpecialItem : Behaviour
{
    public UiNode tickObj { get; private set; } = null!;
    public UiNode giftboxObj { get; private set; } = null!;
    public UiNode numberObj { get; private set; } = null!;
    public int id { get; private set; }
    public EventSpecialAccumulateData? data { get; private set; }

    public void Bind(int index, UiNode tick, UiNode gift, UiNode number, Button claim)
    {
        id = index;
        tickObj = tick;
        giftboxObj = gift;
        numberObj = number;
        claim.Clicked += OnClickClaim;
        WhenUnAvailable();
    }

    public void Init(EventSpecialAccumulateData row)
    {
        data = row;
        numberObj.Visible = true;
    }

    /// <summary>Paid (tick) or waiting (gift) as the record has it.</summary>
    public void Refresh(UserDataEventSpecial record)
    {
        ArgumentNullException.ThrowIfNull(record);
        var paid = record.CheckListClaim(id);
        tickObj.Visible = paid;
        giftboxObj.Visible = !paid;
    }

    public void WhenUnAvailable()
    {
        tickObj.Visible = false;
        giftboxObj.Visible = false;
        numberObj.Visible = false;
    }

    /// <summary>Shows what the mark pays; it grants nothing.</summary>
    public void OnClickClaim()
    {
        if (data is not { } row)
        {
            return;
        }
        this.PostEvent(EventID.ReceiveItemData, new ItemDataPost
        {
            data = [.. row.bundleRoll],
            isShowSkinOfAllHero = true,
            title = Localize.GetLocalizedString("event_special_bundle_title"),
            descriptions = Localize.GetLocalizedString("event_special_rewards_des"),
            isKeepParent = false,
        });
    }
}
