using Engine.Ui.Widgets;
using Game.Battle.Heroes.Skins;
using Game.Ui.Older.Shop.Carousel;

namespace Game.Ui.Older.Collections;

/// <summary>A hero page's parts: one figure per hero id, the hero's name, the arrows and the page dots.</summary>
public sealed record HeroPageView(
    IReadOnlyList<SkinPlayer> Figures,
    IReadOnlyList<SkeletonGraphic> Graphics,
    Label Name,
    Button Back,
    Button Next,
    PointSelectItemPackage Points);
