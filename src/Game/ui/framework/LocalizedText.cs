using Engine.Ui.Widgets;

namespace Game.Ui.Framework;

/// <summary>A canvas label that shows the text of <see cref="Key"/> in the current language.</summary>
public readonly record struct LocalizedText(Label Label, string Key);
