using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework;

namespace Game.Ui.Menu.Settings.News;

/// <summary>The news panel's widgets: the three tabs, the banner with its title, and the list of items.</summary>
public sealed record QKPWhatsNewsView(UiNode Root, Button Background, Button Close, IReadOnlyList<Toggle> Tabs, Image Banner, Label BannerTitle,
    Label Version, RecycledList List, NewsCells Cells, IReadOnlyList<LocalizedText> Keyed);
