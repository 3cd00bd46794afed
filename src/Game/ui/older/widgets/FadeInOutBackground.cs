using System.Collections;
using Engine.Routines;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Widgets;

/// <summary>
/// The dimmed layer behind the older popups: it fades in a step a frame and switches off at the end of
/// the frame it is closed in. The fade never snaps to <see cref="bgColor"/>: it stops within 0.1 of its alpha.
/// </summary>
public sealed class FadeInOutBackground : Behaviour, IBackgroundFade
{
    public const float Rate = 0.08f;
    public const float CloseEnough = 0.1f;

    private readonly FadeSteps _steps;
    private UiNode? _layer;
    private RoutineHandle? _routine;

    public FadeInOutBackground()
    {
        _steps = new FadeSteps(this);
    }

    /// <summary>The faded sprite; the layer itself when it is an image and none was set.</summary>
    public Image? spr { get; set; }

    public Color transparentColor { get; set; } = new(0f, 0f, 0f, 0f);

    public Color bgColor { get; set; } = new(0f, 0f, 0f, 1f);

    public Image? spritePopup => spr;

    /// <summary>On while the layer's object and node are on.</summary>
    public bool IsShown => GameObject.ActiveInHierarchy && (_layer?.Visible ?? true);

    /// <summary>
    /// Makes the fader of a window's dimmed layer on a new object under <paramref name="owner"/>: it fades
    /// the layer in from clear to the colour it was laid out with. Nothing without a layer picture.
    /// </summary>
    public static FadeInOutBackground? Attach(UIAniamtionOnOff panel, Transform owner)
    {
        ArgumentNullException.ThrowIfNull(panel);
        ArgumentNullException.ThrowIfNull(owner);
        if (panel.bgLayer is not Image layer)
        {
            return null;
        }
        var fade = new GameObject(layer.Name + "Fade", owner).AddComponent<FadeInOutBackground>();
        fade.Bind(layer);
        fade.bgColor = layer.Color;
        fade.transparentColor = layer.Color.WithAlpha(0f);
        fade.GameObject.SetActive(layer.Visible);
        panel.fadeInOut = fade;
        return fade;
    }

    public void Bind(UiNode layer)
    {
        ArgumentNullException.ThrowIfNull(layer);
        _layer = layer;
    }

    public void EnableBg()
    {
        SetShown(true);
        TakeSprite();
        _steps.FadingIn = true;
        _routine = RestartRoutine(_routine, _steps.Reset());
    }

    public void DisableBg()
    {
        if (!IsShown)
        {
            return;
        }
        TakeSprite();
        _steps.FadingIn = false;
        _routine = RestartRoutine(_routine, _steps.Reset());
    }

    public void SetAlpha(float alpha)
    {
        TakeSprite();
        spr?.Color = spr.Color.WithAlpha(alpha);
    }

    private void TakeSprite() => spr ??= _layer as Image;

    private void SetShown(bool shown)
    {
        GameObject.SetActive(shown);
        _layer?.Visible = shown;
    }

    // One routine object reused for every fade, so showing and hiding allocate nothing; a fade-in
    // restarting it is what cancels a pending fade-out.
    private sealed class FadeSteps(FadeInOutBackground owner) : IEnumerator
    {
        private int _step;

        public bool FadingIn;

        public object? Current { get; private set; }

        public FadeSteps Reset()
        {
            _step = 0;
            Current = null;
            return this;
        }

        void IEnumerator.Reset() => Reset();

        public bool MoveNext()
        {
            if (!FadingIn)
            {
                if (_step++ == 0)
                {
                    Current = WaitForEndOfFrame.Instance;
                    return true;
                }
                owner.SetShown(false);
                return false;
            }
            if (owner.spr is not { } sprite)
            {
                return false;
            }
            if (_step++ == 0)
            {
                sprite.Color = owner.transparentColor;
            }
            var color = sprite.Color;
            var target = owner.bgColor;
            if (MathF.Abs(color.A - target.A) <= CloseEnough)
            {
                return false;
            }
            sprite.Color = new Color(
                color.R + (target.R - color.R) * Rate,
                color.G + (target.G - color.G) * Rate,
                color.B + (target.B - color.B) * Rate,
                color.A + (target.A - color.A) * Rate);
            Current = WaitForEndOfFrame.Instance;
            return true;
        }
    }
}
