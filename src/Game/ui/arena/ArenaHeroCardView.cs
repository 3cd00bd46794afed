using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Arena;

/// <summary>A hero drawn from shapes: a coloured figure with the hero's glyph, its rebirth badge and a caption.</summary>
public sealed record ArenaHeroCardView(UiNode Root, Image Figure, Label Glyph, Image Rebirth, Label RebirthLevel, Label Caption);
