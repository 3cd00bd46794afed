/*
 * Fills a newer panel's page with a title and the "coming soon" text where the kind has no content
 * of its own. Create builds the labels and wraps them with an instance whose loading methods have
 * no data to fetch or show.
 */
using Engine.Ui;
using Game.Events.Hub;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Events;

/// <summary>The newer panel's page of a kind whose content is not in this build: its title over the "coming soon" text.</summary>
public sealed class ComingSoonContent : IBaseContent
{
    /// <summary>
    /// Goes up by one with each LoadItem call, the only trace a load leaves here.
    /// </summary>
    public int Loads { get; private set; }

    public static LimitedEventContent Create(UiNode parent, string titleKey, string name)
    {
        ArgumentNullException.ThrowIfNull(parent);
        // The node's name gets a prefix: "EventSpend" becomes "PanelEventSpend".
        var root = parent.AddNode("Panel" + name);
        var title = root.AddLabel("Title", Localize.GetLocalizedString(titleKey).ToUpperInvariant(), 36f, Anchor.Top, size: new Vector2(800f, 60f),
            position: new Vector2(0f, 140f), alignment: Alignment.Center);
        title.FontId = 1;
        root.AddLabel("ComingSoon", Localize.GetLocalizedString(ComingSoon.TextKey), 28f, Anchor.Center, size: new Vector2(800f, 60f), alignment: Alignment.Center)
            .Color = new Engine.Mathematics.Color(0.8f, 0.82f, 0.9f);
        return new LimitedEventContent(root, new ComingSoonContent(), null);
    }

    public void LoadItem() => Loads++;

    public void GetDataItem() { }

    public void SetDataView() { }
}
