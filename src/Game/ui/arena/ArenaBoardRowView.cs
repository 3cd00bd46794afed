using Engine.Ui.Widgets;

namespace Game.Ui.Arena;

/// <summary>One row of the arena's top ten, or the player's own row under them.</summary>
public sealed record ArenaBoardRowView(Button Root, Image Character, Label Glyph, Image RankIcon, Label RankTxt, Label NameTxt, Label LevelTxt,
    Label EloTxt, Label WinRateTxt, Image Rebirth, Label RebirthLevel);
