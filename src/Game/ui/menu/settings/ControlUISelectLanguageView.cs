using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework;

namespace Game.Ui.Menu.Settings;

/// <summary>The widgets of the language popup, as its builder laid them out: flag i is offered language i.</summary>
public sealed record ControlUISelectLanguageView(UiNode Root, Label Title, Button Close, IReadOnlyList<FlagLanguageObj> Flags, IReadOnlyList<LocalizedText> Texts);
