/*
 * Draws round emblems as a coloured plate with a text mark, in place of loading a sprite. Build
 * creates the plate and its mark once and returns them as a view; ShowTier or ShowPassive then
 * recolours and relabels that same view as often as needed. Both look up fixed tables with clamped
 * indexes, so an out-of-range number takes the nearest entry.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Rebirth;

/// <summary>A tier emblem or passive icon drawn from shapes: a coloured plate with its mark, named by the sprite path it stands for.</summary>
public sealed class RebirthEmblemView(Image plate, Label mark)
{
    public Image Plate { get; } = plate;

    public Label Mark { get; } = mark;

    /// <summary>The sprite path last shown.</summary>
    public string Sprite { get; set; } = "";

    public bool Visible
    {
        // Only the plate is switched, because Build makes the mark a child of it.
        get => Plate.Visible;
        set => Plate.Visible = value;
    }
}

/// <summary>The rebirth sprites: tier emblems "Rebirth_lvl" + tier, passive icons "skill_" + passive id.</summary>
public static class RebirthEmblem
{
    public const string Folder = "QKSprites/UI/Rebirth/";

    private static readonly string[] _numerals = ["", "I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X"];

    private static readonly Color[] _tiers =
    [
        new(0.35f, 0.35f, 0.4f), new(0.3f, 0.6f, 0.9f), new(0.35f, 0.8f, 0.5f), new(0.7f, 0.4f, 0.95f), new(1f, 0.6f, 0.2f), new(1f, 0.85f, 0.3f),
    ];

    // By god passive id: stat bonus, skill damage, dash cooldown, god damage.
    private static readonly (string Mark, Color Color)[] _passives =
    [
        ("+", new Color(0.9f, 0.3f, 0.3f)), ("✦", new Color(0.4f, 0.6f, 1f)), ("»", new Color(0.3f, 0.85f, 0.6f)), ("☼", new Color(1f, 0.75f, 0.2f)),
    ];

    public static string EmblemPath(int tier) => Folder + "Rebirth_lvl" + tier.ToString(CultureInfo.InvariantCulture);

    public static string PassivePath(int id) => Folder + "skill_" + id.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The mark starts empty, so a Show method must follow before the emblem says anything. The
    /// text size follows the plate: a size of 150 gives 67.5.
    /// </summary>
    public static RebirthEmblemView Build(UiNode parent, string name, float size, Anchor anchor = Anchor.Center, Vector2? position = null)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var plate = parent.AddImage(name, anchor, new Vector2(size), position);
        plate.Shape = SpriteShape.Ellipse;
        var mark = plate.AddLabel("Mark", "", size * 0.45f, Anchor.Stretch, alignment: Alignment.Center);
        mark.FontId = 1;
        return new RebirthEmblemView(plate, mark);
    }

    public static void ShowTier(RebirthEmblemView view, int tier)
    {
        ArgumentNullException.ThrowIfNull(view);
        view.Sprite = EmblemPath(tier);
        // Colour and numeral are clamped separately: tier 7 takes the last colour, index 5, but
        // still reads VII, and tier 12 reads X. The path above keeps the real tier.
        view.Plate.Color = _tiers[Math.Clamp(tier, 0, _tiers.Length - 1)];
        // Reads the plate's colour back, so the plate must be coloured first.
        view.Mark.Color = Framework.GameTheme.InkOn(view.Plate.Color);
        view.Mark.Text = _numerals[Math.Clamp(tier, 0, _numerals.Length - 1)];
    }

    public static void ShowPassive(RebirthEmblemView view, int id)
    {
        ArgumentNullException.ThrowIfNull(view);
        view.Sprite = PassivePath(id);
        // Passive ids start at 1 and the table at 0: id 1 takes entry 0, id 4 entry 3, and id 9 is
        // held at entry 3 too.
        var (mark, color) = _passives[Math.Clamp(id - 1, 0, _passives.Length - 1)];
        view.Plate.Color = color;
        view.Mark.Color = Framework.GameTheme.InkOn(color);
        view.Mark.Text = mark;
    }
}
