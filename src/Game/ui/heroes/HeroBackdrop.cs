using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Heroes.Art;

namespace Game.Ui.Heroes;

/// <summary>
/// The hero standing behind the hero screens: its painted portrait over a podium in the hero's colours, with
/// a ring that tells the base look from the top one. It answers a change as soon as the new hero stands.
/// </summary>
public sealed class HeroBackdrop : Behaviour
{
    private static readonly Color _plainRing = new(0.35f, 0.30f, 0.26f, 0.6f);
    private static readonly Color _topRing = new(0.95f, 0.78f, 0.25f);

    private UiNode _root = null!;
    private Image _podium = null!;
    private Image _ring = null!;
    private Image _portrait = null!;

    public int heroId { get; private set; } = -1;

    /// <summary>The outfit shown: 0 is the base look, 6 the top look.</summary>
    public int outfit { get; private set; }

    public Image Portrait => _portrait;

    public static HeroBackdrop Build(UiNode parent, Transform owner)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = parent.AddNode("HeroBackdrop", Anchor.Center, new Vector2(420f, 520f), new Vector2(-170f, 20f));
        var podium = root.AddImage("Podium", Anchor.Bottom, new Vector2(360f, 70f), new Vector2(0f, 0f));
        podium.Shape = SpriteShape.Ellipse;
        var ring = root.AddImage("Ring", Anchor.Bottom, new Vector2(400f), new Vector2(0f, -60f));
        ring.Shape = SpriteShape.Ellipse;
        ring.Fill = FillMethod.Radial;
        ring.RingInner = 0.94f;
        ring.BlocksPointer = false;
        var portrait = root.AddImage("Portrait", Anchor.Bottom, new Vector2(400f), new Vector2(0f, -36f));
        portrait.BlocksPointer = false;
        var backdrop = new GameObject("HeroBackdrop", owner).AddComponent<HeroBackdrop>();
        backdrop._root = root;
        backdrop._podium = podium;
        backdrop._ring = ring;
        backdrop._portrait = portrait;
        return backdrop;
    }

    public void Show(int hero, Action? shown)
    {
        heroId = hero;
        var (first, _) = UtilityGame.GetColorPodium(hero);
        _podium.Color = first;
        _portrait.Texture = HeroArt.Avatar(hero);
        _portrait.Visible = _portrait.Texture is not null;
        _root.Visible = true;
        shown?.Invoke();
    }

    /// <summary>Dresses the hero: outfit 0 is the plain look, 6 the golden top look.</summary>
    public void SetSkin(int outfitIndex)
    {
        outfit = outfitIndex;
        _ring.Color = outfitIndex >= 6 ? _topRing : _plainRing;
    }
}
