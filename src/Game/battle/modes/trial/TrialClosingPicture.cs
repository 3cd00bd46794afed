using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Battle.Modes.Trial;

/// <summary>
/// The picture the tutorial battle fades in as it closes: a night sky over a hill, a raised sword and words that
/// fit how the fight ended: the hero beaten by the boss (as the tutorial means it to end) or every enemy beaten.
/// </summary>
public static class TrialClosingPicture
{
    public const int CanvasSortOrder = 40;
    public const string WonTitleKey = "tutorial_well_done";
    public const string WonWordsKey = "tutorial_win_words";
    public const string LostTitleKey = "tutorial_loss_title";
    public const string LostWordsKey = "tutorial_loss_words";

    public static Image Build()
    {
        var go = new GameObject("TutorialPicture");
        var canvas = go.AddComponent<UiCanvas>();
        canvas.SortOrder = CanvasSortOrder;
        var picture = canvas.Root.AddImage("Picture", Anchor.Stretch, color: new Color(0.08f, 0.1f, 0.22f));
        picture.BlocksPointer = false;
        var moon = picture.AddImage("Moon", Anchor.TopRight, new Vector2(150f), new Vector2(-160f, 70f), new Color(1f, 0.95f, 0.75f));
        moon.Shape = SpriteShape.Ellipse;
        for (var i = 0; i < 12; i++)
        {
            var star = picture.AddImage("Star" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), Anchor.TopLeft, new Vector2(6f),
                new Vector2(60f + (i * 97f % 1100f), 30f + (i * 53f % 260f)), Color.White);
            star.Shape = SpriteShape.Ellipse;
        }
        var hill = picture.AddImage("Hill", Anchor.Bottom, new Vector2(1700f, 420f), new Vector2(0f, 250f), new Color(0.18f, 0.42f, 0.22f));
        hill.Shape = SpriteShape.Ellipse;
        var blade = picture.AddImage("Blade", Anchor.Center, new Vector2(28f, 260f), new Vector2(0f, -40f), new Color(0.85f, 0.9f, 1f));
        blade.Shape = SpriteShape.RoundedRect;
        picture.AddImage("Guard", Anchor.Center, new Vector2(130f, 24f), new Vector2(0f, 90f), new Color(0.95f, 0.72f, 0.2f)).Shape = SpriteShape.RoundedRect;
        picture.AddImage("Grip", Anchor.Center, new Vector2(22f, 70f), new Vector2(0f, 135f), new Color(0.45f, 0.25f, 0.12f));
        var words = picture.AddLabel("Words", "", 56f, Anchor.Bottom, new Vector2(1000f, 90f), new Vector2(0f, -60f), Alignment.Center);
        words.FontId = 1;
        var story = picture.AddLabel("Story", "", 30f, Anchor.Bottom, new Vector2(1150f, 70f), new Vector2(0f, -150f), Alignment.Center);
        story.Color = Color.White;
        story.BestFit = true;
        story.MinFontSize = 18f;
        picture.Visible = false;
        Tell(picture, heroFell: true);
        return picture;
    }

    /// <summary>Words for the end the player saw: the tutorial's boss wins by design, and a hero that fell is not praised for it.</summary>
    public static void Tell(Image picture, bool heroFell)
    {
        ArgumentNullException.ThrowIfNull(picture);
        if (picture.Find("Words") is Label words && picture.Find("Story") is Label story)
        {
            words.Text = Foundation.Localize.GetLocalizedString(heroFell ? LostTitleKey : WonTitleKey);
            story.Text = Foundation.Localize.GetLocalizedString(heroFell ? LostWordsKey : WonWordsKey);
        }
    }
}
