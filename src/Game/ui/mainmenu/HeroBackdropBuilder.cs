using Engine.Rendering;
using Game.App;

namespace Game.Ui.MainMenu;

/// <summary>
/// Lays out the podium scene in world units: a wash of the hero's light, a glow behind the hero, the
/// podium's rim and disc, the scenery parent, the hero's place and the pet's anchor beside it.
/// </summary>
public static class HeroBackdropBuilder
{
    public const string RootName = "HeroBG";
    public static readonly Vector3 HeroPosition = new(0f, -2.35f, 0f);
    public static readonly Vector3 PetAnchor = new(-2.2f, 0.6f, 0f);

    public static QKHeroBGController Build(GameManager game)
    {
        var root = new GameObject(RootName);
        var controller = root.AddComponent<QKHeroBGController>();
        controller.Bind(game);
        var podium = new GameObject("Podium", root.Transform);
        var bg = podium.AddComponent<QKHeroBG>();
        bg.backgroundHero = new GameObject("Background", podium.Transform).Transform;
        bg.transparent = Sprite(podium, "Transparent", SpriteShape.Rect, new Vector2(0f, 0.2f), new Vector2(20f, 11f), -30);
        bg.glow = Sprite(podium, "Glow", SpriteShape.Ellipse, new Vector2(0f, 0.2f), new Vector2(6.5f, 7.5f), -10);
        bg.splashArt = Sprite(podium, "SplashArt", SpriteShape.Rect, new Vector2(0f, 0.6f), new Vector2(6.4f, 6.4f), -8);
        bg.borderPodium = Sprite(podium, "BorderPodium", SpriteShape.Ellipse, new Vector2(0f, -2.55f), new Vector2(5.4f, 1.3f), -6);
        bg.underHero = Sprite(podium, "UnderHero", SpriteShape.Ellipse, new Vector2(0f, -2.45f), new Vector2(4.6f, 0.95f), -5);
        // The podium's side runs down past the bottom of the screen.
        var front = Sprite(podium, "Front", SpriteShape.Rect, new Vector2(0f, -4.3f), new Vector2(5.4f, 3.5f), -7);
        front.Color = new Color(0.1f, 0.11f, 0.16f);
        var hero = new GameObject("Hero", podium.Transform);
        hero.Transform.LocalPosition = HeroPosition;
        bg.transformHero = hero.Transform;
        var pet = new GameObject("PosShowPet", root.Transform);
        pet.Transform.LocalPosition = PetAnchor;
        controller.posShowPet = pet.Transform;
        controller.CurrentBG = bg;
        return controller;
    }

    private static SpriteRenderer Sprite(GameObject parent, string name, SpriteShape shape, Vector2 position, Vector2 size, int order)
    {
        var go = new GameObject(name, parent.Transform);
        go.Transform.LocalPosition = new Vector3(position, 0f);
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Shape = shape;
        sprite.Size = size;
        sprite.SortingOrder = order;
        return sprite;
    }
}
