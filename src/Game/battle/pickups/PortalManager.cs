using Engine.Rendering;
using Engine.Timing;

namespace Game.Battle.Pickups;

/// <summary>
/// The enemy gate of a spawn point: it fades in while its waves run and dissolves at half the speed when
/// they are cleared. "_Level" runs from 1 (gone) to 0 (whole); "_Edges" is the glowing rim.
/// </summary>
public sealed class PortalManager : Behaviour
{
    public const float LevelHidden = 1f;
    public const float EdgesHidden = 0.08f;

    public List<SpriteRenderer> spriteRenderers = [];
    public GameObject? blocker;
    public bool isOn;

    public float _level { get; private set; } = LevelHidden;

    public float _edges { get; private set; } = EdgesHidden;

    // Hidden until its spawn point starts.
    protected override void Start()
    {
        _level = LevelHidden;
        _edges = EdgesHidden;
    }

    public void SetupPortal(bool on)
    {
        isOn = on;
        if (!on)
        {
            blocker?.SetActive(false);
            return;
        }
        GameObject.SetActive(true);
    }

    public bool CanSetupPortal() => isOn;

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        if (isOn)
        {
            _level = Lerp(_level, 0f, dt);
            _edges = Lerp(_edges, 0f, dt);
        }
        else
        {
            _level = Lerp(_level, LevelHidden, dt * 0.5f);
            _edges = Lerp(_edges, EdgesHidden, dt * 0.5f);
        }
        // Our shapes have no dissolve shader: the two floats drive the gate's alpha and its rim instead.
        for (var i = 0; i < spriteRenderers.Count; i++)
        {
            spriteRenderers[i].Alpha = Math.Clamp(1f - _level - (i == 0 ? 0f : _edges * 4f), 0f, 1f);
        }
    }

    private static float Lerp(float a, float b, float t) => a + ((b - a) * Math.Clamp(t, 0f, 1f));
}
