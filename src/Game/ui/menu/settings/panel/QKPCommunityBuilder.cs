/*
 * Builds the widgets of the community panel and hands them to the panel component as one view
 * record. Register gives Create to the resource registry; Create makes the game object and binds
 * it to what Build returns. The page buttons are made in one loop and passed on by position, so
 * names, text keys and view arguments all have to keep the same order.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Menu.Settings.Panel;

/// <summary>Lays out the community panel: a dimmed screen, a window with its title and a column of five page buttons.</summary>
public static class QKPCommunityBuilder
{
    public const string RootName = nameof(QKPCommunity);
    public const string TitleKey = "community";
    /// <summary>
    /// Each entry labels the button at the same index in Build's names: index 2, for instance, is
    /// the chat page in both.
    /// </summary>
    public static readonly string[] ButtonKeys = ["community_social", "community_photos", "community_chat", "community_videos", "community_support"];

    private static readonly Vector2 _button = new(440f, 64f);

    public static void Register(Engine.Resources.ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static QKPCommunity Create(UiNode layer, Transform parent)
    {
        var panel = new GameObject(RootName, parent).AddComponent<QKPCommunity>();
        panel.Bind(Build(layer));
        return panel;
    }

    public static QKPCommunityView Build(UiNode layer)
    {
        var (root, background, window) = ModalFrame.Add(layer, RootName, new Vector2(560f, 520f));
        var keyed = new List<LocalizedText>();
        var title = window.AddLabel("Title", Localize.GetLocalizedString(TitleKey), 36f, Anchor.Top, size: new Vector2(400f, 56f),
            position: new Vector2(0f, 22f), alignment: Alignment.Center);
        title.FontId = 1;
        keyed.Add(new LocalizedText(title, TitleKey));
        var close = window.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(56f), position: new Vector2(-20f, 20f));
        // Five buttons of 64 and four gaps of 14 make 376. With 34 below, the column starts 110
        // down the 520 high window, under the title that ends at 78. A sixth page needs new
        // numbers here.
        var column = window.AddNode("Pages", Anchor.Bottom, size: new Vector2(_button.X, 5 * _button.Y + 4 * 14f), position: new Vector2(0f, -34f));
        column.Layout = LinearLayout.Column(14f);
        var buttons = new List<Button>();
        string[] names = ["Social", "Photos", "Chat", "Videos", "Support"];
        for (var i = 0; i < names.Length; i++)
        {
            var button = column.AddTextButton(names[i], Localize.GetLocalizedString(ButtonKeys[i]), Anchor.TopLeft, size: _button);
            button.Label!.BestFit = true;
            button.Label.MinFontSize = 14f;
            keyed.Add(new LocalizedText(button.Label, ButtonKeys[i]));
            buttons.Add(button);
        }
        // The buttons share one type, so a wrong order here compiles and simply opens the wrong
        // page.
        return new QKPCommunityView(root, background, close, buttons[0], buttons[1], buttons[2], buttons[3], buttons[4], keyed);
    }
}
