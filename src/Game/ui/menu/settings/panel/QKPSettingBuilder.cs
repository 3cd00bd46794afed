/*
 * Builds the widgets of the settings panel and hands them to the panel component as one view
 * record. Register gives Create to the resource registry; Create makes the game object, calls
 * Build and binds the result together with the game. Build places the parts from top to bottom at
 * fixed offsets and uses SliderRow and Button for the repeated ones. Each helper adds its label
 * and text key to the shared keyed list, which the panel binds when it starts.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Menu.Settings.Panel;

/// <summary>
/// Lays out the settings panel: a dimmed screen and a window with its title, the music and sound sliders, the
/// gift-code field with its claim button, and a row of five buttons (news, language, community, collection, credits).
/// </summary>
public static class QKPSettingBuilder
{
    public const string RootName = nameof(QKPSetting);
    public const string TitleKey = "home_setting";
    public const string MusicKey = "music";
    public const string SoundKey = "sound";
    public const string GiftTitleKey = "gift_code";
    public const string GiftHintKey = "gift_code_hint";
    public const string ClaimKey = "claim";
    public const string NewsKey = "setting_news";
    public const string LanguageKey = "language";
    public const string CommunityKey = "community";
    public const string CollectionKey = "collection";
    public const string CreditsKey = "credits";
    /// <summary>
    /// Upper limit on the text in the code field, and so on the code that a claim sends.
    /// </summary>
    public const int GiftCodeMaxLength = 32;

    private static readonly Vector2 _window = new(900f, 600f);
    /// <summary>
    /// Five buttons of 156 and four gaps of 14 take 836 of the row's 840, so a wider button or a
    /// sixth one needs a new layout.
    /// </summary>
    private static readonly Vector2 _rowButton = new(156f, 64f);

    public static void Register(Engine.Resources.ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static QKPSetting Create(UiNode layer, Transform parent, GameManager game)
    {
        var panel = new GameObject(RootName, parent).AddComponent<QKPSetting>();
        panel.Bind(Build(layer), game);
        return panel;
    }

    /// <summary>
    /// The offsets depend on each other. From the top, the title ends at 82, the sliders cover 112
    /// to 176 and 196 to 260, and the gift box 280 to 430. The button row, set 40 above the bottom
    /// of the 600 high window, covers 496 to 560. A taller part means moving the ones below it.
    /// </summary>
    public static QKPSettingView Build(UiNode layer)
    {
        var (root, background, window) = ModalFrame.Add(layer, RootName, _window);
        var keyed = new List<LocalizedText>();
        // The label is made empty; Keyed ties it to its text key and returns it, so the font can
        // still be set.
        var title = LocalizedLabels.Keyed(window.AddLabel("Title", "", 38f, Anchor.Top, size: new Vector2(600f, 60f), position: new Vector2(0f, 22f),
            alignment: Alignment.Center), TitleKey, keyed);
        title.FontId = 1;
        var close = window.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(56f), position: new Vector2(-20f, 20f));
        var music = SliderRow(window, "Music", MusicKey, 112f, keyed);
        var sfx = SliderRow(window, "Sfx", SoundKey, 196f, keyed);
        var gift = window.AddImage("Gift", Anchor.Top, size: new Vector2(_window.X - 80f, 150f), position: new Vector2(0f, 280f),
            color: new Color(0.16f, 0.18f, 0.24f));
        LocalizedLabels.Keyed(gift.AddLabel("Title", "", 26f, Anchor.TopLeft, size: new Vector2(500f, 40f), position: new Vector2(24f, 14f), alignment: Alignment.Left),
            GiftTitleKey, keyed);
        var field = gift.AddInputField("Code", Localize.GetLocalizedString(GiftHintKey), Anchor.BottomLeft, size: new Vector2(520f, 64f),
            position: new Vector2(24f, -22f));
        field.MaxLength = GiftCodeMaxLength;
        field.FontSize = 26f;
        var claim = Button(gift, "Claim", ClaimKey, Anchor.BottomRight, new Vector2(220f, 64f), new Vector2(-24f, -22f), keyed);
        // Ties the field to the claim button, which therefore has to be built first.
        field.Confirms = claim;
        var row = window.AddNode("Buttons", Anchor.Bottom, size: new Vector2(_window.X - 60f, _rowButton.Y), position: new Vector2(0f, -40f));
        row.Layout = new LinearLayout(horizontal: true, 14f) { ChildAlignment = Alignment.Center };
        var news = Button(row, "News", NewsKey, Anchor.Center, _rowButton, null, keyed);
        var language = Button(row, "Language", LanguageKey, Anchor.Center, _rowButton, null, keyed);
        var community = Button(row, "Community", CommunityKey, Anchor.Center, _rowButton, null, keyed);
        var collection = Button(row, "Collection", CollectionKey, Anchor.Center, _rowButton, null, keyed);
        var credits = Button(row, "Credits", CreditsKey, Anchor.Center, _rowButton, null, keyed);
        // Sliders and buttons are passed by position, and several share a type, so two swapped
        // arguments compile and wire the wrong control.
        return new QKPSettingView(root, background, close, music, sfx, field, claim, news, language, community, collection, credits, keyed);
    }

    /// <summary>
    /// Adds a row with a keyed label on the left and returns only the slider. Label and slider take
    /// 220 + 540 = 760 of the 820 wide row. No value is set here; the panel does that each time it
    /// opens. The y offset counts down from the window's top.
    /// </summary>
    private static Slider SliderRow(UiNode window, string name, string key, float y, List<LocalizedText> keyed)
    {
        var row = window.AddNode(name, Anchor.Top, size: new Vector2(_window.X - 80f, 64f), position: new Vector2(0f, y));
        LocalizedLabels.Keyed(row.AddLabel("Label", "", 28f, Anchor.Left, size: new Vector2(220f, 56f), alignment: Alignment.Left), key, keyed);
        return row.AddSlider("Slider", anchor: Anchor.Right, size: new Vector2(540f, 40f));
    }

    /// <summary>
    /// The position is null for buttons in the bottom row, where the linear layout places them; the
    /// claim button has no such layout and passes its own. Best fit lets a longer translation
    /// shrink, down to size 14.
    /// </summary>
    private static Button Button(UiNode parent, string name, string key, Anchor anchor, Vector2 size, Vector2? position, List<LocalizedText> keyed)
    {
        var button = parent.AddTextButton(name, Localize.GetLocalizedString(key), anchor, size: size, position: position);
        button.Label!.BestFit = true;
        button.Label.MinFontSize = 14f;
        keyed.Add(new LocalizedText(button.Label, key));
        return button;
    }
}
