/*
 * Builds a board row as one button with its parts laid on top, and returns them in an
 * ArenaBoardRowView with the texts still empty. Badge, portrait and name are placed from the left
 * edge, level, elo and win rate from the right, so the name alone takes up a change in the row's
 * width.
 */
using Engine.Rendering;
using Engine.Ui;

namespace Game.Ui.Arena;

/// <summary>Lays out one board row: badge, portrait, name and level, elo and win rate.</summary>
public static class ArenaBoardRowBuilder
{
    /// <summary>
    /// The same at any width; the 36-high badge and portrait leave 4 above and below.
    /// </summary>
    public const float Height = 44f;

    public static ArenaBoardRowView Build(UiNode parent, string name, Vector2 position, float width, Color back)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var row = parent.AddButton(name, "", Anchor.Top, size: new Vector2(width, Height), position: position);
        row.Color = back;
        var icon = row.AddImage("RankIcon", Anchor.Left, size: new Vector2(36f), position: new Vector2(6f, 0f));
        icon.Shape = SpriteShape.Ellipse;
        // Lets the pointer through, so a click on the badge still reaches the row's button.
        icon.BlocksPointer = false;
        var rank = icon.AddLabel("Rank", "", 16f, Anchor.Stretch, alignment: Alignment.Center);
        rank.BestFit = true;
        var character = row.AddImage("Character", Anchor.Left, size: new Vector2(36f), position: new Vector2(50f, 0f));
        character.Shape = SpriteShape.RoundedRect;
        character.BlocksPointer = false;
        var glyph = character.AddLabel("Glyph", "", 20f, Anchor.Stretch, alignment: Alignment.Center);
        glyph.Color = new Color(0.1f, 0.1f, 0.15f);
        var rebirth = character.AddImage("Rebirth", Anchor.TopRight, size: new Vector2(18f), position: new Vector2(6f, -4f), color: new Color(0.85f, 0.25f, 0.9f));
        rebirth.Shape = SpriteShape.Ellipse;
        var rebirthLevel = rebirth.AddLabel("Level", "", 11f, Anchor.Stretch, alignment: Alignment.Center);
        // Starts hidden, so an unfilled row shows no empty badge.
        rebirth.Visible = false;
        // The width must exceed 330: a 700-wide row leaves 370 for the name.
        var nameTxt = row.AddLabel("Name", "", 20f, Anchor.Left, size: new Vector2(width - 330f, 30f), position: new Vector2(96f, 0f));
        nameTxt.BestFit = true;
        var level = row.AddLabel("Level", "", 18f, Anchor.Right, size: new Vector2(60f, 30f), position: new Vector2(-200f, 0f), alignment: Alignment.Center);
        level.Color = new Color(0.7f, 0.8f, 1f);
        var elo = row.AddLabel("Elo", "", 20f, Anchor.Right, size: new Vector2(80f, 30f), position: new Vector2(-100f, 0f), alignment: Alignment.Right);
        elo.Color = ArenaLook.Gold;
        var winRate = row.AddLabel("WinRate", "", 18f, Anchor.Right, size: new Vector2(86f, 30f), position: new Vector2(-8f, 0f), alignment: Alignment.Right);
        // Neighbouring labels share a type, so a swapped pair here still compiles and puts texts
        // in the wrong columns.
        return new ArenaBoardRowView(row, character, glyph, icon, rank, nameTxt, level, elo, winRate, rebirth, rebirthLevel);
    }
}
