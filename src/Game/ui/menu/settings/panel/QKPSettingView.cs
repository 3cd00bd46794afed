using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework;

namespace Game.Ui.Menu.Settings.Panel;

/// <summary>The settings panel's widgets: the two volume sliders, the gift-code field and its button, and the row of buttons.</summary>
public sealed record QKPSettingView(UiNode Root, Button Background, Button Close, Slider Music, Slider Sfx, InputField GiftCode, Button Claim,
    Button News, Button Language, Button Community, Button Collection, Button Credits, IReadOnlyList<LocalizedText> Keyed);
