using Engine.Rendering;
using Engine.Timing;

namespace Game.Battle.Modes.Trick;

/// <summary>The door behind the wheels: it opens for the spin, shows which wheel turns, and closes for the fight with the fog.</summary>
public sealed class DorTrickModeController : Behaviour
{
    public const string IdleOpenAnim = "idle_open";
    public const string OpenAnim = "open";
    public const string CloseAnim = "close";
    public const string IdleDifficult = "idle_close_difficult";
    public const string IdlePrize = "idle_close_prize";
    public const float ClipSeconds = 0.6f;

    public SkeletonAnim anim = new(new() { [OpenAnim] = "sfx_open", [CloseAnim] = "sfx_close" });

    /// <summary>The fog layer's "opacity" switch.</summary>
    public bool fogOpacity;

    /// <summary>The two leaves; they slide apart as the door opens.</summary>
    public Transform? leftLeaf;
    public Transform? rightLeaf;
    public SpriteRenderer? fog;
    public SpriteRenderer? lamp;
    public float leafWidth = 1.6f;

    protected override void Awake() => anim.Set(IdleOpenAnim, true);

    public void Open()
    {
        anim.PlayOnceThenLoop(OpenAnim, IdleOpenAnim);
        fogOpacity = true;
    }

    public void OpenDifficult() => anim.Set(IdleDifficult, true);

    public void OpenPrize() => anim.Set(IdlePrize, true);

    public void Close()
    {
        anim.PlayOnceThenLoop(CloseAnim, IdleOpenAnim);
        fogOpacity = false;
    }

    protected override void Update()
    {
        anim.Advance(Time.DeltaTime, ClipSeconds);
        // The leaves stand shut while the door rests open to the field; open while a wheel shows behind them.
        var shown = anim.Current switch
        {
            OpenAnim => Math.Clamp(anim.Time / ClipSeconds, 0f, 1f),
            CloseAnim => 1f - Math.Clamp(anim.Time / ClipSeconds, 0f, 1f),
            IdleDifficult or IdlePrize => 1f,
            _ => fogOpacity ? 1f : 0f,
        };
        var slide = shown * leafWidth;
        if (leftLeaf is not null)
        {
            leftLeaf.LocalPosition = new Vector3(-(leafWidth * 0.5f) - slide, leftLeaf.LocalPosition.Y, 0f);
        }
        if (rightLeaf is not null)
        {
            rightLeaf.LocalPosition = new Vector3((leafWidth * 0.5f) + slide, rightLeaf.LocalPosition.Y, 0f);
        }
        if (fog is not null)
        {
            fog.Alpha = Math.Clamp(fog.Alpha + ((fogOpacity ? 0.35f : 0f) - fog.Alpha) * Math.Min(1f, Time.DeltaTime * 4f), 0f, 1f);
        }
        if (lamp is not null)
        {
            lamp.Color = anim.Current switch
            {
                IdleDifficult => new Engine.Mathematics.Color(0.95f, 0.3f, 0.25f),
                IdlePrize => new Engine.Mathematics.Color(0.95f, 0.8f, 0.2f),
                _ => new Engine.Mathematics.Color(0.3f, 0.3f, 0.35f),
            };
        }
    }
}
