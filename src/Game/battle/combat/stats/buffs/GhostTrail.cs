using Engine.Rendering;
using Engine.Timing;

namespace Game.Battle.Combat.Stats.Buffs;

/// <summary>
/// Fading after-images behind a hero while a speed buff runs, tinted with its speed colour. The images are
/// world objects of their own, so they stay where the hero was.
/// </summary>
public sealed class GhostTrail : Behaviour
{
    public const int Images = 4;
    public const float Spacing = 0.06f;

    private readonly GameObject?[] _images = new GameObject?[Images];
    private float _nextAt;
    private int _next;

    /// <summary>The colour of the after-images a speed buff leaves.</summary>
    public Color ghostSpeedColor = new(0.45f, 0.85f, 1f, 0.5f);

    public bool IsOn { get; private set; }

    /// <summary>The colour the after-images are drawn in now: the speed colour, or the running skill's own.</summary>
    public Color Color { get; private set; }

    public static GhostTrail Of(BaseCharacterController hero)
    {
        ArgumentNullException.ThrowIfNull(hero);
        return hero.GetComponent<GhostTrail>() ?? hero.GameObject.AddComponent<GhostTrail>();
    }

    public void On() => On(ghostSpeedColor);

    public void On(Color color)
    {
        Color = color;
        if (IsOn)
        {
            return;
        }
        IsOn = true;
        _nextAt = 0f;
    }

    public void Off()
    {
        IsOn = false;
        foreach (var image in _images)
        {
            if (!EngineObject.IsEmpty(image))
            {
                image!.SetActive(false);
            }
        }
    }

    protected override void LateUpdate()
    {
        if (!IsOn)
        {
            return;
        }
        for (var i = 0; i < Images; i++)
        {
            if (!EngineObject.IsEmpty(_images[i]) && _images[i]!.GetComponent<SpriteRenderer>() is { } sprite)
            {
                sprite.Alpha = Math.Max(0f, sprite.Alpha - Time.DeltaTime * 2f);
            }
        }
        if (Time.Elapsed < _nextAt)
        {
            return;
        }
        _nextAt = Time.Elapsed + Spacing;
        var image = Image(_next);
        _next = (_next + 1) % Images;
        image.Transform.Position = Transform.Position + new Vector3(0f, 1f, 0f);
        image.SetActive(true);
        image.GetComponent<SpriteRenderer>()!.Color = Color;
    }

    protected override void OnDestroy()
    {
        foreach (var image in _images)
        {
            ObjectLifetime.Destroy(image);
        }
    }

    private GameObject Image(int index)
    {
        if (EngineObject.IsEmpty(_images[index]))
        {
            var go = new GameObject("GhostImage");
            var sprite = go.AddComponent<SpriteRenderer>();
            sprite.Shape = SpriteShape.Capsule;
            sprite.Size = new Vector2(0.8f, 1.9f);
            sprite.SortingOrder = 1;
            _images[index] = go;
        }
        return _images[index]!;
    }
}
