/*
 * Keeps one card's widgets together with the mission it shows. SetValue stores the mission, art
 * set and percentage and repaints the card; ItemClick later passes those same stored values to the
 * mission window. The window therefore opens with the percentage as it stood at the last SetValue,
 * not a fresh one.
 */
using Engine.Tweens;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Events.Missions;
using Game.Save;

namespace Game.Ui.Events.Missions;

/// <summary>A mission's card in the dynamic tab: its picture and percentage, pulsing; a tap opens its mission window.</summary>
public sealed class ItemDynamicEvent
{
    private TweenHandle _pulse;

    public ItemDynamicEvent(Button root, Image sprite, UiNode scene, Label txtPercent)
    {
        ArgumentNullException.ThrowIfNull(root);
        Root = root;
        this.sprite = sprite;
        Scene = scene;
        this.txtPercent = txtPercent;
        root.Clicked += ItemClick;
    }

    public Button Root { get; }

    public Image sprite { get; }

    public UiNode Scene { get; }

    public Label txtPercent { get; }

    public EventDynamicMission? mission { get; private set; }

    public int typeArt { get; private set; }

    public float percentReached { get; private set; }

    /// <summary>Where the percentage sits on a card or a window: under the picture for art set 1, over it otherwise.</summary>
    public static float PercentHeight(int typeArt) => typeArt == 1 ? 103f : -106f;

    /// <summary>
    /// The cast drops the fraction instead of rounding, so 99.9 reads "99%" and "100%" appears once
    /// the value has really reached 100.
    /// </summary>
    public static string PercentText(float percent) => ((int)percent).ToString(CultureInfo.InvariantCulture) + "%";

    public void SetValue(UserDataEventDynamic record, EventDynamicPack pack, EventDynamicMission value, int art)
    {
        ArgumentNullException.ThrowIfNull(value);
        mission = value;
        typeArt = art;
        percentReached = record.getPercentReached(value.id, pack, DynamicEvent.Now);
        DynamicArt.Paint(sprite, Scene, art, value.id);
        txtPercent.Text = PercentText(percentReached);
        txtPercent.AnchoredPosition = new Vector2(0f, PercentHeight(art));
        // SetValue can run again on the same card, so the endless pulse is started just when none
        // is active; otherwise tweens would pile up on one scale.
        if (!_pulse.IsActive)
        {
            var root = Root;
            _pulse = Tweening.To(s => root.Scale = new Vector2(s), 1f, 1.03f, 1f).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo).SetTarget(root).Handle;
        }
    }

    public void ItemClick()
    {
        // A tap before the first SetValue has no mission to show and does nothing, as does one
        // while there is no current mission window.
        if (mission is not null)
        {
            ControlUIEventDynamicMissionDetail.Current?.Show(mission, typeArt, percentReached);
        }
    }
}
