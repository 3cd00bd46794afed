using Engine.Rendering;
using Engine.Timing;

namespace Game.Battle.Modes.Trick;

/// <summary>The TV over the door: it flashes each time a wheel's result is shown.</summary>
public sealed class TvTrickModeController : Behaviour
{
    public const string Idle = "idle";
    public const string Effect = "effect";
    public const float EffectSeconds = 1.2f;

    public SkeletonAnim anim = new();
    public SpriteRenderer? screen;

    protected override void Awake() => anim.Set(Idle, true);

    public void ActiveEffect() => anim.PlayOnceThenLoop(Effect, Idle);

    protected override void Update()
    {
        anim.Advance(Time.DeltaTime, EffectSeconds);
        if (screen is null)
        {
            return;
        }
        // Three bright blinks over the effect, a dim blue glow at rest.
        var blink = anim.Current == Effect && ((int)(anim.Time * 5f) % 2 == 0);
        screen.Color = blink ? new Color(1f, 0.95f, 0.6f) : new Color(0.2f, 0.35f, 0.55f);
    }
}
