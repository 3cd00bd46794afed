/*
 * Stands in the older hub for a kind with no tab resource at its path: a title over the "coming
 * soon" text. The hub's LoadTab creates it once, keeps it, and shows or hides it through Root.
 */
using Engine.Ui;
using Game.Events.Hub;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Events;

/// <summary>The page of a kind whose tab is not in this build: its title over the "coming soon" text.</summary>
public sealed class ComingSoonTab : ILimitedEventTab
{
    /// <summary>
    /// Private, so a page comes only from Create, with both labels already under its root.
    /// </summary>
    private ComingSoonTab(UiNode root) => Root = root;

    public UiNode Root { get; }

    public static ComingSoonTab Create(UiNode parent, string titleKey, string name)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = parent.AddNode(name);
        var title = root.AddLabel("Title", Localize.GetLocalizedString(titleKey).ToUpperInvariant(), 36f, Anchor.Top, size: new Vector2(760f, 60f),
            position: new Vector2(0f, 120f), alignment: Alignment.Center);
        title.FontId = 1;
        var text = root.AddLabel("ComingSoon", Localize.GetLocalizedString(ComingSoon.TextKey), 28f, Anchor.Center, size: new Vector2(760f, 60f),
            alignment: Alignment.Center);
        text.Color = new Engine.Mathematics.Color(0.8f, 0.82f, 0.9f);
        return new ComingSoonTab(root);
    }

    public void Init(ControlUILimitedEvent hub) { }

    /// <summary>
    /// Runs at each opening of the tab; the texts were set in Create, so nothing needs refreshing.
    /// </summary>
    public void ShowItem() { }
}
