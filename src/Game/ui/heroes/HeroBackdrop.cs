using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Foundation;

namespace Game.Ui.Heroes;

/// <summary>
/// The hero standing behind the hero screens, drawn from shapes in the hero's podium colours, with an
/// outfit that tells the base look from the top one. It answers a change as soon as the new hero stands.
/// </summary>
public sealed class HeroBackdrop : Behaviour
{
    private UiNode _root = null!;
    private Image _podium = null!;
    private Image _body = null!;
    private Image _head = null!;
    private Image _trim = null!;

    public int heroId { get; private set; } = -1;

    /// <summary>The outfit shown: 0 is the base look, 6 the top look.</summary>
    public int outfit { get; private set; }

    public static HeroBackdrop Build(UiNode parent, Transform owner)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = parent.AddNode("HeroBackdrop", Anchor.Center, new Vector2(360f, 520f), new Vector2(-120f, 20f));
        var podium = root.AddImage("Podium", Anchor.Bottom, new Vector2(340f, 70f), new Vector2(0f, 0f));
        podium.Shape = SpriteShape.Ellipse;
        var body = root.AddImage("Body", Anchor.Bottom, new Vector2(150f, 250f), new Vector2(0f, -45f));
        body.Shape = SpriteShape.Capsule;
        var trim = body.AddImage("Trim", Anchor.Center, new Vector2(150f, 40f), new Vector2(0f, 10f));
        var head = root.AddImage("Head", Anchor.Bottom, new Vector2(110f, 110f), new Vector2(0f, -290f));
        head.Shape = SpriteShape.Ellipse;
        var backdrop = new GameObject("HeroBackdrop", owner).AddComponent<HeroBackdrop>();
        backdrop._root = root;
        backdrop._podium = podium;
        backdrop._body = body;
        backdrop._head = head;
        backdrop._trim = trim;
        return backdrop;
    }

    public void Show(int hero, Action? shown)
    {
        heroId = hero;
        var (first, second) = UtilityGame.GetColorPodium(hero);
        _podium.Color = first;
        _body.Color = second;
        _head.Color = new Color(0.93f, 0.80f, 0.66f);
        _root.Visible = true;
        shown?.Invoke();
    }

    /// <summary>Dresses the hero: outfit 0 is the plain look, 6 the golden top look.</summary>
    public void SetSkin(int outfitIndex)
    {
        outfit = outfitIndex;
        _trim.Color = outfitIndex >= 6 ? new Color(0.95f, 0.78f, 0.25f) : new Color(0.35f, 0.30f, 0.26f);
    }
}
