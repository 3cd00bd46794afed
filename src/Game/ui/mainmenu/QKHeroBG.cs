using Engine.Physics;
using Engine.Rendering;
using Game.App;
using Game.Battle.Heroes.Skins;
using Game.Ui.Heroes.Art;

namespace Game.Ui.MainMenu;

/// <summary>
/// The podium behind the home screen: the hero on it, the podium and light colours of that hero, and its
/// background scenery, made once per hero and kept hidden while another hero stands there.
/// </summary>
public sealed class QKHeroBG : Behaviour
{
    public const int LargeHeroId = 2;

    private readonly Dictionary<int, GameObject> _backgroundCached = [];

    public Transform transformHero = null!;
    public SpriteRenderer borderPodium = null!;
    public SpriteRenderer underHero = null!;
    public Transform backgroundHero = null!;
    public SpriteRenderer transparent = null!;
    public SpriteRenderer glow = null!;
    public SpriteRenderer splashArt = null!;
    public int heroId = -1;
    public Vector3 scaleDefault = new(2.5f, 2.5f, 2.5f);

    public IReadOnlyDictionary<int, GameObject> BackgroundCached => _backgroundCached;

    /// <summary>What panels fade: the home screen hides the splash art, the hero screens bring it back.</summary>
    public SpriteRenderer canvasSplashArt => splashArt;

    public GameObject? currentBackground { get; private set; }

    /// <summary>The hero's menu object on the podium; none when the hero has no menu look.</summary>
    public GameObject? HeroObject { get; private set; }

    /// <summary>The skin view of the hero on the podium, which the hero screens dress.</summary>
    public SkinPlayer? Skin { get; private set; }

    public void ChangeHero(int id)
    {
        heroId = id;
        splashArt.Texture = HeroArt.Avatar(id);
        ChangeColor();
        LoadBackgroundHero();
        ShowHeroObject();
        transformHero.LocalScale = heroId == LargeHeroId ? new Vector3(1.8f, 1.8f, 1.8f) : scaleDefault;
    }

    public void ChangeColor()
    {
        var (border, under) = PodiumColors.GetColorPodium(heroId);
        borderPodium.Color = border;
        underHero.Color = under;
        var (first, second) = PodiumColors.GetColorGlow(heroId);
        transparent.Color = PodiumColors.SetAlpha(first);
        glow.Color = PodiumColors.SetAlpha(second);
    }

    public void LoadBackgroundHero()
    {
        currentBackground?.SetActive(false);
        if (!_backgroundCached.TryGetValue(heroId, out var background))
        {
            if (Resources.LoadPrefab(BackgroundHeroes.PathOf(heroId)) is not { } template)
            {
                currentBackground = null;
                return;
            }
            background = template.Instantiate(backgroundHero);
            _backgroundCached[heroId] = background;
        }
        background.SetActive(true);
        currentBackground = background;
    }

    private void ShowHeroObject()
    {
        if (HeroObject is { } old)
        {
            Game.Foundation.SmartPool.Instance.Despawn(old);
            HeroObject = null;
            Skin = null;
        }
        if (HeroObjects.InstanceHeroMainMenu(heroId) is not { } hero)
        {
            return;
        }
        hero.Transform.SetParent(transformHero, worldPositionStays: false);
        hero.Transform.LocalPosition = Vector3.Zero;
        // The podium holds the hero; it has no floor to land on.
        if (hero.GetComponent<Rigidbody2D>() is { } body)
        {
            body.BodyType = RigidbodyType2D.Kinematic;
        }
        hero.SetActive(true);
        HeroObject = hero;
        Skin = hero.GetComponent<SkinPlayer>();
    }
}
