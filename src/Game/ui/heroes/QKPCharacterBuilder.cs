/*
 * Builds the widget tree of the hero unlock page and joins it to its panel. Register gives the
 * panel registry Create as the factory; Create lays out the widgets with Build, adds the panel
 * component and binds the two. Build sets only layout and fixed colours: texts, prices, podium
 * colours and the choice of portrait are filled in later by the panel's InitHero.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.App;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Heroes;

/// <summary>Lays out the hero unlock page: the hero on its podium on the left, name and title above, the skills and the offer on the right.</summary>
public static class QKPCharacterBuilder
{
    public const string RootName = nameof(QKPCharacter);

    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static QKPCharacter Create(UiNode layer, Transform parent, GameManager game)
    {
        var view = Build(layer);
        var panel = new GameObject(RootName, parent).AddComponent<QKPCharacter>();
        panel.Bind(view, game);
        return panel;
    }

    public static QKPCharacterView Build(UiNode layer)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var root = layer.AddNode(RootName);
        var content = root.AddNode("Content");
        // The dimmed backdrop takes the pointer, so clicks beside the window do not reach what
        // lies behind the page.
        content.AddImage("Dim", Anchor.Stretch, color: new Color(0f, 0f, 0f, 0.75f)).BlocksPointer = true;
        var window = content.AddPanel("Window", Anchor.Center, new Vector2(1180f, 640f));
        var border = window.AddImage("BorderPodium", Anchor.Left, new Vector2(460f, 600f), new Vector2(20f, 0f));
        border.Shape = SpriteShape.RoundedRect;
        // Ten units smaller than the border on each side (440 by 580 inside 460 by 600), which
        // leaves a rim in the podium colour that SetColorPodium sets.
        var inner = border.AddImage("Inner", Anchor.Center, new Vector2(440f, 580f), color: new Color(0.12f, 0.10f, 0.10f));
        inner.Shape = SpriteShape.RoundedRect;
        var under = inner.AddImage("UnderHero", Anchor.Bottom, new Vector2(340f, 60f), new Vector2(0f, -30f));
        under.Shape = SpriteShape.Ellipse;
        var characters = new List<UiNode>();
        // The list index must equal the hero id, because InitHero shows the portrait whose index
        // matches the id.
        for (var i = 0; i < HeroStates.HeroCount; i++)
        {
            characters.Add(HeroArt(inner, i));
        }
        var name = window.AddLabel("NameHero", "", 44f, Anchor.TopRight, new Vector2(640f, 56f), new Vector2(-40f, 24f), Alignment.Center);
        name.FontId = 1;
        var title = window.AddLabel("WhiteNameHero", "", 26f, Anchor.TopRight, new Vector2(640f, 36f), new Vector2(-40f, 80f), Alignment.Center);
        var icon = window.AddIcon("IconHero", "hero", 0, Anchor.TopRight, new Vector2(64f), new Vector2(-600f, 30f));
        // The block is 520 wide and centred 250 right of the window's middle, so it starts 10 left
        // of the middle and stays clear of the podium.
        var stat = QKCharacterInfoBuilder.Build(window, new Vector2(250f, 10f));
        // Offset by 300 where the trial button has 60: with that button 220 wide, a gap of 20
        // remains between the two.
        var iap = window.AddButton("BuyByIAP", " ", Anchor.BottomRight, new Vector2(220f, 72f), new Vector2(-300f, -24f));
        // Beside the button, clear of the skill's description above it, over the window: the window's text colour.
        var vip = iap.AddLabel("VipPoint", "", 20f, Anchor.Left, new Vector2(150f, 28f), new Vector2(-160f, 0f), Alignment.Right);
        vip.Color = Framework.GameTheme.Theme.TextColor;
        var tryButton = window.AddButton("Try", " ", Anchor.BottomRight, new Vector2(220f, 72f), new Vector2(-60f, -24f));
        var close = window.AddButton("Close", "X", Anchor.TopRight, new Vector2(56f), new Vector2(-12f, 12f));
        return new QKPCharacterView(root, stat, characters, icon, border, under, iap, tryButton, close, vip, name, title);
    }

    // The unlock art of one hero: its painted portrait over the podium.
    private static Engine.Ui.Widgets.Image HeroArt(UiNode parent, int heroId)
    {
        var art = parent.AddImage("Character" + heroId.ToString(CultureInfo.InvariantCulture), Anchor.Center, new Vector2(440f), new Vector2(0f, 20f));
        art.Texture = Art.HeroArt.Avatar(heroId);
        // Every portrait starts hidden; InitHero turns on the one for its hero.
        art.Visible = false;
        return art;
    }
}
