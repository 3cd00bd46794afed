using System.Collections;
using Engine.Routines;
using Engine.Timing;
using Engine.Ui.Widgets;

namespace Game.Ui.Events.Spin;

/// <summary>One slot of the chasing ring: its frame is lit at once and fades out over 0.2 s.</summary>
public sealed class ItemSpinWheel : Behaviour
{
    /// <summary>Alpha lost per second while fading: full to none in 0.2 s.</summary>
    public const float FadeSpeed = 5f;

    private RoutineHandle? _fade;

    public Image effect { get; private set; } = null!;

    public bool IsLit => effect.OutlineColor.A >= 1f;

    public void Bind(Image highlight)
    {
        ArgumentNullException.ThrowIfNull(highlight);
        effect = highlight;
        effect.BlocksPointer = false;
        effect.OutlineColor = Color.White.WithAlpha(0f);
    }

    public void Select()
    {
        StopFade();
        effect.OutlineColor = Color.White;
    }

    public void UnSelect()
    {
        StopFade();
        effect.OutlineColor = Color.White;
        if (!GameObject.ActiveInHierarchy)
        {
            // A hidden ring has no frames to fade over.
            effect.OutlineColor = Color.White.WithAlpha(0f);
            return;
        }
        _fade = StartRoutine(EffectUnSelect());
    }

    public void StopFade()
    {
        StopRoutine(_fade);
        _fade = null;
    }

    private IEnumerator EffectUnSelect()
    {
        var alpha = 1f;
        while (true)
        {
            yield return null;
            alpha -= FadeSpeed * Time.DeltaTime;
            if (alpha <= 0f)
            {
                effect.OutlineColor = Color.White.WithAlpha(0f);
                _fade = null;
                yield break;
            }
            effect.OutlineColor = Color.White.WithAlpha(alpha);
        }
    }
}
