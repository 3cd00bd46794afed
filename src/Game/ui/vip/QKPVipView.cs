using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Vip;

/// <summary>The VIP panel's widgets.</summary>
public sealed record QKPVipView(UiNode Root, ProgressBar SliderPoint, Label TextSuggestNextVip, Label TextExpVipPoint, Label TextCurrentVip, Label TextNextVip,
    Image IconVipCurrent, Label IconVipCurrentGlyph, Image IconVipNext, Label IconVipNextGlyph, Button Help, Button Close);
