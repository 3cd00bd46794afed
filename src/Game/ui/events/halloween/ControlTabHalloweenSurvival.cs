/*
 * Shows a fixed title, pumpkin icon and text describing the season's survival rewards. Create
 * builds the whole page and sets Root, which the window then shows or hides through
 * IHalloweenPage.
 */
using Engine.Ui;
using Game.Economy;
using Game.Ui.Icons;

namespace Game.Ui.Events.Halloween;

/// <summary>The survival page: what the season gives in survival; nothing to claim here.</summary>
public sealed class ControlTabHalloweenSurvival : Behaviour, IHalloweenPage
{
    public UiNode Root { get; private set; } = null!;

    public static ControlTabHalloweenSurvival Create(UiNode parent, Transform owner)
    {
        var page = new GameObject(nameof(ControlTabHalloweenSurvival), owner).AddComponent<ControlTabHalloweenSurvival>();
        // Root must be set before the page is handed out, since the window hides it as soon as it
        // is loaded.
        page.Root = parent.AddNode(nameof(HalloweenTab.Survival));
        var title = page.Root.AddLabel("Title", Localize.GetLocalizedString("halloween_survival_title"), 34f, Anchor.Top, new Vector2(760f, 50f),
            new Vector2(0f, 40f), Alignment.Center);
        title.FontId = 1;
        title.Color = new Color(1f, 0.6f, 0.15f);
        page.Root.AddIcon("Pumpkin", IconKinds.Currency, (int)TypeResourcesValue.EventCoin, Anchor.Center, new Vector2(150f), new Vector2(0f, -60f));
        var text = page.Root.AddLabel("Text", Localize.GetLocalizedString("halloween_survival_text"), 24f, Anchor.Center, new Vector2(720f, 160f),
            new Vector2(0f, 120f), Alignment.Center);
        text.Wrap = true;
        return page;
    }

    /// <summary>
    /// Empty because the texts are set once in Create and depend on no player data, so reopening
    /// has nothing to refresh.
    /// </summary>
    public void InitData() { }
}
