using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Menu.Settings.News;

/// <summary>One cell of the news list: the title, the body, and the goto button of an item with a path.</summary>
public sealed record NewsCellView(UiNode Root, Label Title, Label Content, Button Goto);
