using System.Collections;
using Engine.Routines;
using Engine.Ui.Widgets;

namespace Game.Ui.Hud;

/// <summary>One floating reward text: it fades 0.15 every 0.2 s of game time and goes back to its pool when clear.</summary>
public sealed class RewardsTextElement : Behaviour
{
    public const float FadeStep = 0.15f;
    public const float FadeWait = 0.2f;

    public Label textValue = null!;
    public List<RewardsTextElement> listElements = [];

    /// <summary>Where a destroyed element goes for reuse.</summary>
    public Action<RewardsTextElement>? despawn;

    public float canvasGroup
    {
        get => textValue.Alpha;
        set => textValue.Alpha = value;
    }

    public void Init(string text, int value, List<RewardsTextElement> owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        canvasGroup = 1f;
        textValue.Text = text + " (+" + value.ToString(CultureInfo.InvariantCulture) + ")";
        listElements = owner;
        Fade();
    }

    /// <summary>Moves up by <paramref name="pixels"/> design pixels.</summary>
    public void MoveUp(float pixels) => textValue.AnchoredPosition -= new Vector2(0f, pixels);

    // One wait object for every step: a fading text allocates nothing per step.
    private static readonly WaitForSeconds _fadeWait = new(FadeWait);

    public void Fade() => StartRoutine(FadeOut(_fadeWait));

    public void Destroy()
    {
        StopAllRoutines();
        listElements.Remove(this);
        textValue.Visible = false;
        despawn?.Invoke(this);
    }

    private IEnumerator FadeOut(WaitForSeconds wait)
    {
        while (canvasGroup > 0f)
        {
            canvasGroup -= FadeStep;
            yield return wait;
        }
        Destroy();
    }
}
