/*
 * Builds a fighter's card and fills it from a record. Build lays out the shape figure, the rebirth
 * badge and the caption in either case, and with an owner hides the figure and adds a hero preview
 * in its place. Show reads that choice back from the view's Preview: a preview takes the record
 * itself, otherwise the figure gets the hero's colour and glyph. Badge and caption are then set
 * the same way for both.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.Save;
using Game.Ui.Heroes.Preview;

namespace Game.Ui.Arena;

/// <summary>
/// Where the arena shows a fighter's record: with an owner, the hero preview card (the hero in its costume and its
/// pet); without one, a figure drawn from shapes in the hero's colour.
/// </summary>
public static class ArenaHeroCard
{
    // The part of the preview card above its stats: the glow, the hero and the podium.
    private const float PreviewHeight = 340f;

    public static ArenaHeroCardView Build(UiNode parent, string name, Anchor anchor, Vector2 position, float size, Transform? owner = null)
    {
        ArgumentNullException.ThrowIfNull(parent);
        // The 40 beyond size is room for the caption: a size of 200 makes a root 200 by 240.
        var root = parent.AddNode(name, anchor, size: new Vector2(size, size + 40f), position: position);
        var halo = root.AddImage("Halo", Anchor.Top, size: new Vector2(size), color: new Color(1f, 1f, 1f, 0.08f));
        halo.Shape = SpriteShape.Ellipse;
        halo.BlocksPointer = false;
        var figure = root.AddImage("Figure", Anchor.Top, size: new Vector2(size * 0.62f, size * 0.8f), position: new Vector2(0f, size * 0.1f));
        figure.Shape = SpriteShape.RoundedRect;
        figure.BlocksPointer = false;
        var head = figure.AddImage("Head", Anchor.Top, size: new Vector2(size * 0.34f), position: new Vector2(0f, -size * 0.12f), color: new Color(0.98f, 0.86f, 0.72f));
        head.Shape = SpriteShape.Ellipse;
        head.BlocksPointer = false;
        var glyph = figure.AddLabel("Glyph", "", size * 0.3f, Anchor.Stretch, position: new Vector2(0f, size * 0.08f), alignment: Alignment.Center);
        glyph.Color = new Color(0.1f, 0.1f, 0.15f);
        var rebirth = root.AddImage("Rebirth", Anchor.TopRight, size: new Vector2(36f), color: new Color(0.85f, 0.25f, 0.9f));
        rebirth.Shape = SpriteShape.Ellipse;
        var rebirthLevel = rebirth.AddLabel("Level", "", 18f, Anchor.Stretch, alignment: Alignment.Center);
        rebirth.Visible = false;
        var caption = root.AddLabel("Caption", "", 22f, Anchor.Bottom, size: new Vector2(size + 60f, 34f), alignment: Alignment.Center);
        caption.BestFit = true;
        QKHeroDataPreview? preview = null;
        if (owner is not null)
        {
            // The shapes stay in the tree, since the view's Figure and Glyph are not nullable, but
            // give way to the preview.
            halo.Visible = false;
            figure.Visible = false;
            preview = QKHeroDataPreviewBuilder.Create(root, owner, name + "Card", isShowInfo: false, withAccessories: false);
            // Clears the preview's own background when its root is an image, so only its content
            // shows on the card.
            if (preview.Root is Engine.Ui.Widgets.Image back)
            {
                back.Color = new Color(0f, 0f, 0f, 0f);
            }
            preview.Root.SetAnchor(Anchor.Top);
            // The pivot sits at the top centre, so the scaling below shrinks the preview towards
            // the top edge and keeps it centred.
            preview.Root.Pivot = new Vector2(0.5f, 0f);
            preview.Root.AnchoredPosition = Vector2.Zero;
            // Fits the 340-high part into size less 10: a size of 180 gives 170 / 340 = 0.5.
            preview.Root.Scale = new Vector2((size - 10f) / PreviewHeight);
            preview.Root.BlocksPointer = false;
            // The badge was added before the preview, so it is moved last to draw over it.
            rebirth.SetAsLastSibling();
        }
        return new ArenaHeroCardView(root, figure, glyph, rebirth, rebirthLevel, caption, preview);
    }

    /// <summary>Shows <paramref name="data"/>'s hero, with its rebirth badge from the first rebirth level on.</summary>
    public static void Show(ArenaHeroCardView view, DataPlayerInGamePlay data, string caption)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(data);
        if (view.Preview is { } preview)
        {
            preview.Init(data, flipPet: false);
        }
        else
        {
            view.Figure.Color = ArenaLook.HeroColor(data.h);
            view.Glyph.Text = ArenaLook.HeroGlyph(data.h);
        }
        SetIconRebirth(view.Rebirth, view.RebirthLevel, data.lr);
        view.Caption.Text = caption;
    }

    /// <summary>The rebirth badge: hidden below level 1, else the level on its medal.</summary>
    public static void SetIconRebirth(Engine.Ui.Widgets.Image badge, Engine.Ui.Widgets.Label level, int rebirthLevel)
    {
        ArgumentNullException.ThrowIfNull(badge);
        ArgumentNullException.ThrowIfNull(level);
        badge.Visible = rebirthLevel >= 1;
        level.Text = rebirthLevel >= 1 ? rebirthLevel.ToString(CultureInfo.InvariantCulture) : "";
    }

    /// <summary>
    /// The level value counts from zero, so 31 reads as 32.
    /// </summary>
    public static string LevelCaption(int levelValue) =>
        UtilityGame.Format("{0} {1}", Localize.GetLocalizedString("level"), (levelValue + 1).ToString(CultureInfo.InvariantCulture));
}
