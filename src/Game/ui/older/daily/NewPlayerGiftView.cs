using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Older.Daily;

/// <summary>The new-player gift window's widgets: the featured accessory, the reward strip, the claim button and the wait label.</summary>
public sealed record NewPlayerGiftView(
    Image IconAccessorySpecial,
    Label IconGlyph,
    Label NameItemSpecial,
    Label DescriptionsItem,
    Label StatItem,
    UiNode GridStar,
    ScrollView ScrollItem,
    UiNode Grid,
    Button ButtonClaim,
    Label LabelTime);
