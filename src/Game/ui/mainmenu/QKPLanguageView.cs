using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework;

namespace Game.Ui.MainMenu;

/// <summary>The widgets of the language panel.</summary>
public sealed record QKPLanguageView(
    UiNode Root,
    Button Background,
    Button Close,
    IReadOnlyList<(LanguageType Language, Button Button, UiNode Tick)> Flags,
    IReadOnlyList<LocalizedText> Keyed);
