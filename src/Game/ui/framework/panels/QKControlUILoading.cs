using System.Collections;
using Engine.Timing;
using Game.App;

namespace Game.Ui.Framework.Panels;

/// <summary>
/// The full-screen loading overlay with a spinner, shown while a screen waits. It fades in or out over
/// five frames; a new turn stops the one still running, so off right after on ends hidden.
/// </summary>
public sealed class QKControlUILoading : Behaviour
{
    public const string TipPrefix = "tip_";

    /// <summary>How many tips the language files hold: "tip_0" to "tip_9".</summary>
    public const int TipCount = 10;
    private const int FadeSteps = 5;
    private const float SpinPerSecond = 1.2f;

    private QKControlUILoadingView _view = null!;
    private bool _spinning;

    public int tipCount { get; set; } = TipCount;

    public static string textShow
    {
        get => GameManager.Current.Part<LoadingTip>().textShow;
        set => GameManager.Current.Part<LoadingTip>().textShow = value;
    }

    public QKControlUILoadingView View => _view;

    public bool IsSpinning => _spinning;

    /// <summary>Takes the overlay's widgets; with <paramref name="showInAwake"/> it shows at once.</summary>
    public void Bind(QKControlUILoadingView view, bool showInAwake)
    {
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        Time.TimeScale = 1f;
        view.Tip.Text = textShow;
        if (showInAwake)
        {
            view.Root.SetAsLastSibling();
            view.Root.Alpha = 1f;
            SetSpinner(true);
            view.Backdrop.Visible = true;
        }
        else
        {
            view.Root.Alpha = 0f;
            SetSpinner(false);
            view.Backdrop.Visible = false;
        }
    }

    public void TurnOnLoading()
    {
        _view.Root.SetAsLastSibling();
        _view.Tip.Visible = false;
        _view.Root.Alpha = 1f;
        SetSpinner(true);
        TurnOnOffBg(true);
        StopAllRoutines();
        StartRoutine(Fade(on: true));
    }

    public void TurnOffLoading()
    {
        _view.Root.Alpha = 0f;
        SetSpinner(false);
        TurnOnOffBg(false);
        StopAllRoutines();
        StartRoutine(Fade(on: false));
    }

    public void TurnOnOffBg(bool on) => _view.Backdrop.Visible = on;

    public void SetValueA(float alpha) => _view.Root.Alpha = alpha;

    public string GetRandomTip() => Localize.GetLocalizedString(TipKey(GameManager.Current.Random.Next(tipCount)));

    public static string TipKey(int index) => TipPrefix + index.ToString(System.Globalization.CultureInfo.InvariantCulture);

    protected override void Update()
    {
        if (_spinning)
        {
            _view.Spinner.FillAmount = Time.UnscaledElapsed * SpinPerSecond % 1f;
        }
    }

    private void SetSpinner(bool on)
    {
        _spinning = on;
        _view.Spinner.Visible = on;
    }

    private IEnumerator Fade(bool on)
    {
        for (var step = 1; step <= FadeSteps; step++)
        {
            SetValueA(on ? step / (float)FadeSteps : 1f - step / (float)FadeSteps);
            yield return null;
        }
        if (!on)
        {
            TurnOnOffBg(false);
        }
        StopAllRoutines();
    }
}
