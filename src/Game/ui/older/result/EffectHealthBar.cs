/*
 * Watches a bound progress bar frame by frame and flashes a node over it when the value differs
 * from the one remembered, leaving the first value seen after Bind without a flash.
 */
using Engine.Tweens;
using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Older.Result;

/// <summary>A flash over a health bar each time its value moves.</summary>
public sealed class EffectHealthBar : Behaviour
{
    public const float PulseSeconds = 0.3f;

    /// <summary>
    /// NaN means no value seen yet; it is unequal to every number, so Update tests for it before
    /// comparing.
    /// </summary>
    private float _lastValue = float.NaN;

    public ProgressBar health { get; private set; } = null!;

    public UiNode Flash { get; private set; } = null!;

    public int Pulses { get; private set; }

    public void Bind(ProgressBar bar, UiNode flash)
    {
        ArgumentNullException.ThrowIfNull(bar);
        ArgumentNullException.ThrowIfNull(flash);
        (health, Flash) = (bar, flash);
        flash.Visible = false;
    }

    protected override void Update()
    {
        if (health is null)
        {
            return;
        }
        if (float.IsNaN(_lastValue))
        {
            _lastValue = health.Value;
            return;
        }
        if (health.Value != _lastValue)
        {
            _lastValue = health.Value;
            RunEffect();
        }
    }

    public void RunEffect()
    {
        Pulses++;
        // Stops a fade still running, found by its SetTarget tag, so its completion cannot hide
        // the new flash early.
        Tweening.Kill(Flash);
        Flash.Visible = true;
        Flash.Alpha = 1f;
        Flash.FadeTo(0f, PulseSeconds).SetTarget(Flash).OnComplete(() => Flash.Visible = false);
    }
}
