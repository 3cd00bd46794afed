using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Heroes.Preview;

namespace Game.Ui.Arena;

/// <summary>A hero card: the preview card when there is one, else a coloured figure with the hero's glyph; its rebirth badge and a caption.</summary>
public sealed record ArenaHeroCardView(UiNode Root, Image Figure, Label Glyph, Image Rebirth, Label RebirthLevel, Label Caption, QKHeroDataPreview? Preview = null);
