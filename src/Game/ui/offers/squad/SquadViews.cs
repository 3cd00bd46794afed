using Engine.Animation;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Countdown;

namespace Game.Ui.Offers.Squad;

/// <summary>The squad panel's widgets: the free hero's block, the paid cells and the countdown.</summary>
public sealed record QKPMightySquadView(
    UiNode Root, Button Close, Label Title, QKCountTime Timer, UiNode FreeBlock, UiNode FreeShade, SkeletonAnimator Figure,
    Label Nickname, Label Name, Label AdsWatched, Button WatchAd, Button Claim, Label Status, UiNode AdsCounter,
    IReadOnlyList<QKMightySquadPackView> Packs);

/// <summary>One paid cell's widgets.</summary>
public sealed record QKMightySquadPackView(
    UiNode Root, UiNode Shade, Label SaveMoney, Label Discount, UiNode DiscountBack, Label AmountCharacter, Label OldPrice, Label CurrentPrice,
    Button Buy, Label Status, UiNode Popular, UiNode Normal);

/// <summary>The selection panel's widgets; the cards are made as the pack needs them.</summary>
public sealed record QKPMightySquadSelectView(
    UiNode Root, Button Close, UiNode Viewport, ScrollView Scroll, UiNode Container, Label CurrentSelected, Label NameSelected,
    Label Price, Label VipPoint, Button Buy, UiNode LeftMask, UiNode RightMask);

/// <summary>One hero card's widgets.</summary>
public sealed record HeroSelectView(UiNode Root, UiNode Shade, UiNode SelectMark, SkeletonAnimator Figure, Label Nickname, Label Name, Button Tap);
