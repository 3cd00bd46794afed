using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Ads;

/// <summary>One reward cell of the video panel: the item, its masks and the marker of the next reward.</summary>
public sealed record VideoRewardCellView(QKItemViewView Item, Image Select, Image Disable, Image Indicator);

public sealed record QKPVideoRewardView(UiNode Root, IReadOnlyList<VideoRewardCellView> Cells, Image EffectRewardFinal, Label Cooldown, Label Suggest,
    Label DelayAds, Button WatchAds, Image IconAds, Image FxButtonAds, Button Close);
