/*
 * Builds the widgets of a mode's request window and returns them as a view, without creating a
 * window component or connecting the main buttons. The caller binds the view, as the survival
 * request does, and fills in costs, plays and power-ups later. Two flags decide whether the plays
 * counter and the skip-time field exist. Each power-up becomes a ButtonSelectPowerUp, which
 * connects its own clicks and later shows the state of the box.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework;
using Game.Ui.Lobby.Survival;
using Game.Ui.Older.Modes;
using Game.Ui.Older.Popups;

namespace Game.Ui.Older.Survival;

/// <summary>
/// Lays out a mode's request window: name and rule at the top, the cost line, the row of four power-ups with
/// their description, and sweep, its "?" and play at the bottom. Survival's plays left sit on the cost line.
/// </summary>
public static class ModeRequestBuilder
{
    public static readonly Vector2 Size = new(960f, 600f);
    /// <summary>
    /// Shared with ButtonSelectPowerUp.Show, which recolours a button with these two as its
    /// power-up becomes active or idle.
    /// </summary>
    public static readonly Color ActiveColor = new(0.3f, 0.55f, 0.3f);
    public static readonly Color IdleColor = new(0.22f, 0.26f, 0.36f);

    private static readonly Color _staminaColor = new(1f, 0.95f, 0.6f);
    private static readonly Color _soulColor = new(0.7f, 0.55f, 1f);

    /// <summary>
    /// With a flag off, the matching view members are null. The survival request uses the turns
    /// label and its plus button without a null check, so it has to pass withTurns as true.
    /// </summary>
    public static ModeRequestView Build(UiNode layer, string name, string titleKey, string ruleKey, bool withTurns, bool withTestField)
    {
        var frame = OlderPopupFrame.Add(layer, name, Size);
        var window = frame.Window;
        var title = window.AddLabel("Title", Localize.GetLocalizedString(titleKey), 38f, Anchor.Top, size: new Vector2(700f, 54f), position: new Vector2(0f, 24f),
            alignment: Alignment.Center);
        title.FontId = 1;
        var close = window.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-24f, 24f));
        var rule = window.AddLabel("Rule", Localize.GetLocalizedString(ruleKey), 21f, Anchor.Top, size: new Vector2(Size.X - 120f, 80f), position: new Vector2(0f, 86f),
            alignment: Alignment.Center);
        rule.Wrap = true;

        var costs = window.AddNode("Costs", Anchor.Top, size: new Vector2(Size.X - 80f, 50f), position: new Vector2(0f, 180f));
        // Children line up in the order they are added. With turns, the seven widths sum to 674
        // and the six gaps of 24 add 144, so 818 of the 880 units are used; a further item may not
        // fit.
        costs.Layout = new LinearLayout(horizontal: true, 24f) { ChildAlignment = Alignment.Center };
        costs.AddLabel("StaminaCaption", Localize.GetLocalizedString("stamina_symbol"), 24f, Anchor.Center, size: new Vector2(120f, 44f), alignment: Alignment.Right);
        var stamina = costs.AddLabel("Stamina", "", 26f, Anchor.Center, size: new Vector2(80f, 44f), alignment: Alignment.Left);
        stamina.Color = _staminaColor;
        costs.AddLabel("FareCaption", Localize.GetLocalizedString("soul_symbol"), 24f, Anchor.Center, size: new Vector2(90f, 44f), alignment: Alignment.Right);
        var fare = costs.AddLabel("Fare", "", 26f, Anchor.Center, size: new Vector2(100f, 44f), alignment: Alignment.Left);
        fare.Color = _soulColor;
        Label? turns = null;
        Button? buyTurn = null;
        if (withTurns)
        {
            costs.AddLabel("TurnsCaption", Localize.GetLocalizedString("older_plays_today"), 24f, Anchor.Center, size: new Vector2(170f, 44f), alignment: Alignment.Right);
            turns = costs.AddLabel("Turns", "", 26f, Anchor.Center, size: new Vector2(70f, 44f), alignment: Alignment.Left);
            buyTurn = costs.AddButton("BuyTurn", "+", Anchor.Center, size: new Vector2(44f));
            buyTurn.Shape = SpriteShape.Ellipse;
        }

        var powerUps = BuildPowerUps(window);
        InputField? timeSkip = null;
        if (withTestField)
        {
            // In the window's height of 600 the field spans 436 to 480, between the description's
            // end at 426 and the button row's start at 500.
            timeSkip = window.AddInputField("TimeSkip", "skip time", Anchor.BottomLeft, size: new Vector2(180f, 44f), position: new Vector2(30f, -120f));
            timeSkip.Filter = CharacterFilter.Integer;
        }

        var bottom = window.AddNode("Buttons", Anchor.Bottom, size: new Vector2(Size.X - 60f, 70f), position: new Vector2(0f, -30f));
        bottom.Layout = new LinearLayout(horizontal: true, 20f) { ChildAlignment = Alignment.Center };
        var skip = bottom.AddButton("Skip", Localize.GetLocalizedString("skip"), Anchor.Center, size: new Vector2(220f, 64f));
        var notiSkip = skip.AddImage("NotiSkip", Anchor.Stretch, color: new Color(0f, 0f, 0f, 0.55f));
        // The dark cover lies over the whole skip button, so it must let the pointer through for
        // skip to stay clickable while it is shown.
        notiSkip.BlocksPointer = false;
        notiSkip.Visible = false;
        var skipInfo = bottom.AddButton("SkipInfo", "?", Anchor.Center, size: new Vector2(64f));
        skipInfo.Shape = SpriteShape.Ellipse;
        var play = bottom.AddButton("Play", Localize.GetLocalizedString("fight"), Anchor.Center, size: new Vector2(260f, 64f));
        play.Color = new Color(0.32f, 0.7f, 0.3f);
        return new ModeRequestView(frame.Root, frame.Panel, title, rule, stamina, fare, powerUps, play, skip, notiSkip, skipInfo, close, turns, buyTurn, timeSkip);
    }

    private static PowerUpRow BuildPowerUps(UiNode window)
    {
        var row = window.AddNode("PowerUps", Anchor.Top, size: new Vector2(Size.X - 80f, 130f), position: new Vector2(0f, 250f));
        // Four buttons of 190 with three gaps of 18 take 814 of the 880 units.
        row.Layout = new LinearLayout(horizontal: true, 18f) { ChildAlignment = Alignment.Center };
        var buttons = new List<ButtonSelectPowerUp>();
        // The index i picks the name and is also what the callbacks and the box receive, so
        // buttons must stay in the box's order.
        for (var i = 0; i < BoxPowerUp.Count; i++)
        {
            var button = row.AddTextButton("PowerUp" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), ItemPowerUpSurvival.Name(i), Anchor.Center,
                size: new Vector2(190f, 120f));
            button.Color = IdleColor;
            button.Shape = SpriteShape.RoundedRect;
            button.Label!.AnchoredPosition = new Vector2(0f, -16f);
            var mark = button.AddImage("Mark", Anchor.Stretch, color: new Color(1f, 0.85f, 0.35f, 0.18f));
            mark.Shape = SpriteShape.RoundedRect;
            // The mark covers the button, so taps have to pass through it. Show turns it on for a
            // selected power-up.
            mark.BlocksPointer = false;
            mark.Visible = false;
            var price = button.AddLabel("Price", "", 20f, Anchor.Top, size: new Vector2(170f, 28f), position: new Vector2(0f, 8f), alignment: Alignment.Center);
            price.Color = _soulColor;
            // Show writes the result of ShownText.Icon in front of the number, so the label has to
            // read markup.
            price.RichText = true;
            // The shift of -20 makes room for the plus: the label spans 15 to 135 of the 190 units
            // and the plus starts at 142.
            var owned = button.AddLabel("Owned", "", 20f, Anchor.Bottom, size: new Vector2(120f, 30f), position: new Vector2(-20f, -10f), alignment: Alignment.Left);
            var buy = button.AddButton("Buy", "+", Anchor.BottomRight, size: new Vector2(40f), position: new Vector2(-8f, -8f));
            buy.Shape = SpriteShape.Ellipse;
            // The constructor takes two buttons and two labels by position, so a swapped pair
            // compiles but sends taps or texts to the wrong one.
            buttons.Add(new ButtonSelectPowerUp(i, button, buy, owned, price, mark));
        }
        var description = window.AddLabel("PowerUpDescription", "", 22f, Anchor.Top, size: new Vector2(Size.X - 120f, 36f), position: new Vector2(0f, 390f),
            alignment: Alignment.Center);
        return new PowerUpRow(buttons, description);
    }
}
