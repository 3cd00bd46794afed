using Engine.Ui.Widgets;
using Game.Ui.Older.Cells;

namespace Game.Ui.Older.Collections;

/// <summary>A map page of the enemy and boss tabs: the map's name and banner, the arrows and the enemy cell.</summary>
public sealed record MapPageView(Label NameMap, Image BannerMap, Button BtnBackMap, Button BtnNextMap, ItemCollection Cell);
