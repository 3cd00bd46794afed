/*
 * Builds the rating panel's widget tree and hands it to QKPRating.Bind, which attaches the clicks.
 * Register passes Create to the panel registry, so the panel is made through that. Header, message
 * and send texts are left blank because InitAndOpen writes them at each opening.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Rating;

/// <summary>Lays out the rating panel: a title, a line asking, five stars in a row and the send button.</summary>
public static class QKPRatingBuilder
{
    /// <summary>
    /// RatingPrompt asks QKPanel.HasPanel for this same name before it opens the panel.
    /// </summary>
    public const string RootName = nameof(QKPRating);

    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static QKPRating Create(UiNode layer, Transform parent, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var panel = new GameObject(RootName, parent).AddComponent<QKPRating>();
        var root = layer.AddNode(RootName);
        var content = root.AddNode("Content");
        // Stretches over the whole panel and dims what lies behind; Bind makes a tap on it close
        // the panel.
        var background = content.AddButton("Background", "", Anchor.Stretch);
        background.Color = new Color(0f, 0f, 0f, 0.6f);
        background.PressedTint = Color.White;
        var window = content.AddPanel("Window", Anchor.Center, new Vector2(760f, 440f));
        var header = window.AddLabel("Header", "", 36f, Anchor.Top, new Vector2(680f, 56f), new Vector2(0f, 24f), Alignment.Center);
        header.FontId = 1;
        header.RichText = true;
        var message = window.AddLabel("Message", "", 24f, Anchor.Top, new Vector2(680f, 70f), new Vector2(0f, 92f), Alignment.Center);
        message.RichText = true;
        message.BestFit = true;
        var close = window.AddButton("Close", "✕", Anchor.TopRight, new Vector2(52f), new Vector2(-12f, 12f));
        var stars = new List<Button>();
        // The count goes with QKPRating.FiveStars, which is the last index here; changing one
        // without the other breaks the store branch.
        for (var i = 0; i < 5; i++)
        {
            // Centres the row on the middle star: x runs -240, -120, 0, 120, 240, leaving 16
            // between stars 104 wide.
            var star = window.AddButton("Star" + i.ToString(CultureInfo.InvariantCulture), "★", Anchor.Center, new Vector2(104f), new Vector2((i - 2) * 120f, 20f));
            // The button's own face is clear, so only the glyph shows, and RatingStar lights a
            // star by recolouring that label.
            star.Color = Color.Clear;
            star.Label!.FontSize = 88f;
            star.Label.Color = RatingStar.Off;
            stars.Add(star);
        }
        var send = window.AddButton("Send", " ", Anchor.Bottom, new Vector2(240f, 70f), new Vector2(0f, -26f));
        send.Color = new Color(0.25f, 0.6f, 0.3f);
        // Comes last because Bind needs every widget, and it takes each star's index from its
        // position in the list.
        panel.Bind(new QKPRatingView(root, stars, header, message, send, background, close), game);
        return panel;
    }
}
