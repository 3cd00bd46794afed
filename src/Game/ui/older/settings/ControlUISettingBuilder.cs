/*
 * Builds the settings window's widget tree in code and hands it over as one ControlUISettingView.
 * Register stores a factory that calls Create, which adds the ControlUISetting component and binds
 * it to what Build returns. Build itself subscribes to no events; ControlUISetting.Bind does that.
 * Row gives the sliders, the quality step and the switches one shared row shape, so a change there
 * moves them all.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Settings;

/// <summary>
/// Lays out the older settings window: two tab buttons under the title; the settings tab with the volumes,
/// the quality step and the language on the left and the four switches on the right; the community tab with a
/// button per window it leads to.
/// </summary>
public static class ControlUISettingBuilder
{
    /// <summary>
    /// Other measures lean on this: the width less 30 on each side is 980, which holds the two 470
    /// columns with 40 between them.
    /// </summary>
    public static readonly Vector2 Size = new(1040f, 560f);

    private static readonly Color _on = new(0.32f, 0.7f, 0.3f);
    private static readonly Color _off = new(0.42f, 0.42f, 0.46f);
    /// <summary>
    /// Three across with two gaps of 30 take 3 x 280 + 2 x 30 = 900 of the 980 available.
    /// </summary>
    private static readonly Vector2 _communityButton = new(280f, 90f);

    public static void Register(ResourceRegistry registry) =>
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.Setting, (layer, parent) => Create(layer, parent));

    public static ControlUISetting Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.Setting), parent).AddComponent<ControlUISetting>();
        // Must come before the window is used: its widget properties read the view that Bind
        // stores, and Start already sets the sliders and switches through them.
        window.Bind(Build(layer));
        return window;
    }

    public static ControlUISettingView Build(UiNode layer)
    {
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.Setting), Size);
        var body = frame.Window;
        body.AddLabel("Title", Text("home_setting"), 36f, Anchor.Top, size: new Vector2(600f, 50f), position: new Vector2(0f, 18f), alignment: Alignment.Center)
            .FontId = 1;
        var close = body.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-20f, 18f));
        var tabs = body.AddNode("Tabs", Anchor.Top, size: new Vector2(Size.X - 60f, 60f), position: new Vector2(0f, 80f));
        tabs.Layout = new LinearLayout(horizontal: true, 12f);
        var tabSetting = tabs.AddButton("BtnSetting", Text("home_setting"), Anchor.TopLeft, size: new Vector2(240f, 56f));
        var tabCommunity = tabs.AddButton("BtnCommunity", Text("community"), Anchor.TopLeft, size: new Vector2(240f, 56f));

        var blockSetting = body.AddNode("BlockSetting", Anchor.Stretch);
        // The strip of tab buttons ends at 80 + 60 = 140, so a top inset of 156 leaves 16 below
        // it; 560 - 156 - 30 = 374 then holds the 360-high columns.
        blockSetting.SetInsets(30f, 156f, 30f, 30f);
        var left = blockSetting.AddNode("Left", Anchor.TopLeft, size: new Vector2(470f, 360f));
        left.Layout = LinearLayout.Column(18f);
        var music = SliderRow(left, "Music", "music");
        var sound = SliderRow(left, "Sound", "sound");
        var qualityRow = Row(left, "Quality", "setting_quality");
        var qualityButton = qualityRow.AddButton("BtnQuality", " ", Anchor.Right, size: new Vector2(220f, 56f));
        var quality = new ButtonQuality(qualityButton, qualityButton.Label!);
        // Same 470 x 60 as a Row, so it lines up with the fourth switch: each column is 4 x 60 + 3
        // x 18 = 294 high.
        var language = left.AddButton("BtnLanguage", Text("language"), Anchor.TopLeft, size: new Vector2(470f, 60f));
        var right = blockSetting.AddNode("Right", Anchor.TopRight, size: new Vector2(470f, 360f));
        right.Layout = LinearLayout.Column(18f);
        var auto = Switch(right, "AutoMode", "setting_auto_play");
        var offer = Switch(right, "NotiHaveLimitedOffer", "setting_noti_offer");
        var offerEnd = Switch(right, "NotiBeforeEndLimitedOffer", "setting_noti_offer_end");
        var stamina = Switch(right, "NotiFullStamina", "setting_noti_stamina");

        var blockCommunity = body.AddNode("BlockCommunity", Anchor.Stretch);
        blockCommunity.SetInsets(30f, 170f, 30f, 30f);
        blockCommunity.Layout = new GridLayout { CellSize = _communityButton, CellSpacing = new Vector2(30f, 30f), Columns = 3, ChildAlignment = Alignment.Top };
        var news = CommunityButton(blockCommunity, "BtnNewsFeed", "setting_news");
        var credit = CommunityButton(blockCommunity, "BtnCredit", "credits");
        var record = CommunityButton(blockCommunity, "BtnPersonalRecord", "personal_record");
        var collection = CommunityButton(blockCommunity, "BtnCollection", "collection");
        var contact = CommunityButton(blockCommunity, "BtnContactUs", "contact_us");
        var gift = CommunityButton(blockCommunity, "BtnGiftCode", "gift_code");
        // The settings tab is the one to begin with. ChooseTab returns early outside the older
        // menu's scene, so without this both bodies would be visible there, one over the other.
        blockCommunity.Visible = false;

        // The record is positional and many neighbours share a type, so two swapped arguments
        // still compile and wire the wrong widget. The gift button is laid out last but passed
        // right after the language.
        return new ControlUISettingView(frame, close, tabSetting, tabCommunity, blockSetting, blockCommunity, music, sound, auto, offer, offerEnd, stamina,
            quality, language, gift, news, credit, record, collection, contact);
    }

    private static string Text(string key) => Localize.GetLocalizedString(key);

    private static UiNode Row(UiNode column, string name, string key, float labelWidth = 230f)
    {
        var row = column.AddNode(name, Anchor.TopLeft, size: new Vector2(470f, 60f));
        var label = row.AddLabel("Label", Text(key), 24f, Anchor.Left, size: new Vector2(labelWidth, 56f), alignment: Alignment.Left);
        label.BestFit = true;
        label.MinFontSize = 14f;
        return row;
    }

    /// <summary>
    /// 230 for the label and 230 for the slider take 460 of the row's 470, so they do not overlap.
    /// </summary>
    private static Slider SliderRow(UiNode column, string name, string key) =>
        Row(column, name, key).AddSlider("Slider", anchor: Anchor.Right, size: new Vector2(230f, 36f));

    // The two buttons share one place: only the one for the present state shows.
    private static ButtonOnOff Switch(UiNode column, string name, string key)
    {
        // The buttons are 130 wide, narrower than a slider, so the label can take 320: 320 + 130 =
        // 450 of 470.
        var row = Row(column, name, key, labelWidth: 320f);
        var on = row.AddButton("BtnOn", Text("switch_on"), Anchor.Right, size: new Vector2(130f, 52f));
        on.Color = _on;
        var off = row.AddButton("BtnOff", Text("switch_off"), Anchor.Right, size: new Vector2(130f, 52f));
        off.Color = _off;
        return new ButtonOnOff(on, off);
    }

    private static Button CommunityButton(UiNode block, string name, string key)
    {
        var button = block.AddTextButton(name, Text(key), Anchor.TopLeft, size: _communityButton);
        button.Shape = SpriteShape.RoundedRect;
        button.Label!.BestFit = true;
        button.Label.MinFontSize = 14f;
        return button;
    }
}
