/*
 * Creates the node tree of the hero-unlock offer and returns its parts in a view, with no
 * behaviour of its own. Texts that depend on the language are gathered in one keyed list, which
 * the caller binds after Build; the hero's name, price and sale text start blank for the offer to
 * fill. Stat rows follow SelectCharacterBuilder's keys and bar widths.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework;
using Game.Ui.Select;

namespace Game.Ui.Older.Select;

/// <summary>
/// Lays out the hero-unlock offer over a dimmed screen: the hero on the left, its skill wheel in the middle, its bars
/// on the right, buy and try below.
/// </summary>
public static class ControlUIUnlockHeroBuilder
{
    public const string RootName = "PopupUnlockHero";

    /// <summary>
    /// Also read by ControlSkillUnLockCharacter when it turns the wheel, so layout and turning use
    /// the same radius.
    /// </summary>
    public const float WheelRadius = 100f;

    private static readonly Vector2 _panelSize = new(1220f, 600f);

    private static readonly Color _bar = new(0.92f, 0.62f, 0.22f);
    private static readonly Color _barFrame = new(0.2f, 0.2f, 0.26f);

    public static ControlUIUnlockHeroView Build(UiNode parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var keyed = new List<LocalizedText>();
        var root = parent.AddNode(RootName);
        // Added before the panel, so it lies behind the panel and does not cover its buttons.
        root.AddModalBlocker();
        var panel = root.AddPanel("Panel", Anchor.Center, _panelSize);
        var title = panel.AddLabel("Title", "", 34f, Anchor.Top, new Vector2(700f, 52f), new Vector2(0f, 20f), Alignment.Center);
        title.FontId = 1;
        var hero = panel.AddImage("PosHero", Anchor.Left, new Vector2(340f), new Vector2(30f, -10f));
        hero.BlocksPointer = false;
        var wheelRoot = panel.AddNode("Wheel", Anchor.Top, new Vector2(280f, 280f), new Vector2(-60f, 90f));
        var wheel = SkillWheelBuilder.Add(wheelRoot, WheelRadius, SkillWheelTurner.SkillIndexes.Length, _bar,
            new SkillTextsPlace(panel, Anchor.Top, new Vector2(-60f, 380f), new Vector2(-60f, 420f), new Vector2(340f, 90f)));
        // The bars start where their frames do, at the right edge.
        var barLeft = _panelSize.X - 60f - (SelectCharacterBuilder.BarMaxWidth + 120f);
        var bars = new List<Image>();
        for (var i = 0; i < SelectCharacterBuilder.StatKeys.Length; i++)
        {
            // Captions fall at 96, 154, 212 and so on, each with its frame and bar 28 lower.
            var y = 96f + 58f * i;
            var caption = panel.AddLabel("Caption" + i.ToString(CultureInfo.InvariantCulture), "", 22f, Anchor.TopRight, new Vector2(420f, 26f),
                new Vector2(-60f, y));
            LocalizedLabels.Keyed(caption, SelectCharacterBuilder.StatKeys[i], keyed);
            panel.AddImage("Frame" + i.ToString(CultureInfo.InvariantCulture), Anchor.TopRight, new Vector2(SelectCharacterBuilder.BarMaxWidth + 120f, 18f),
                new Vector2(-60f, y + 28f), _barFrame);
            // Anchored on the left, unlike its frame, so a change of width moves only the right
            // end. Its left edge is 1220 - 60 - (BarMaxWidth + 120), the same as the frame's, and
            // must change with the frame's width or offset.
            bars.Add(panel.AddImage("Bar" + i.ToString(CultureInfo.InvariantCulture), Anchor.TopLeft, new Vector2(SelectCharacterBuilder.BarMinWidth, 18f),
                new Vector2(barLeft, y + 28f), _bar));
        }
        var buy = panel.AddButton("BtnBuy", " ", Anchor.BottomRight, new Vector2(220f, 70f), new Vector2(-60f, -28f));
        // The button's own label doubles as the price text, so writing the price changes the face
        // of the button.
        var price = buy.Label!;
        // A child of the buy button, so it moves and hides with it; 24 high and 26 up, it clears
        // the button's top by 2.
        var sale = buy.AddNode("SaleObj", Anchor.Top, new Vector2(220f, 24f), new Vector2(0f, -26f));
        var saleText = sale.AddLabel("Text", "", 20f, Anchor.Stretch, alignment: Alignment.Center);
        saleText.Color = new Color(0.75f, 0.75f, 0.8f);
        // The buy button covers 60 to 280 from the right edge, so an offset of 300 leaves a gap of
        // 20 between the two.
        var tryButton = panel.AddButton("BtnTry", " ", Anchor.BottomRight, new Vector2(200f, 70f), new Vector2(-300f, -28f));
        LocalizedLabels.Keyed(tryButton.Label!, "try_hero", keyed);
        var close = panel.AddButton("Close", "✕", Anchor.TopRight, new Vector2(56f), new Vector2(-16f, 16f));
        return new ControlUIUnlockHeroView(root, title, hero, wheel, bars, buy, price, sale, saleText, tryButton, close, keyed);
    }
}
