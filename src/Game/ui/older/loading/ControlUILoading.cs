using System.Collections;
using Game.App;

namespace Game.Ui.Older.Loading;

/// <summary>
/// The older screens' cover for a scene change: a background with a random tip that fades in over five frames
/// when the change begins and out when the scene is ready. The last tip shown carries over to the next scene's
/// cover; a new fade stops the one still running, so the last request wins.
/// </summary>
public sealed class ControlUILoading : Behaviour
{
    public const string TipPrefix = "tip_";
    public const int TipCount = 10;
    private const int FadeSteps = 5;
    private const float Step = 1f / FadeSteps;

    private ControlUILoadingView _view = null!;
    private float _alpha;

    /// <summary>How many tips there are: "tip_0" up to one below this.</summary>
    public int tipCount { get; set; } = TipCount;

    /// <summary>The tip shown now; a new cover starts with it.</summary>
    public static string textShow
    {
        get => GameManager.Current.Part<ShownTip>().Text;
        set => GameManager.Current.Part<ShownTip>().Text = value;
    }

    public ControlUILoadingView View => _view;

    /// <summary>The panel's opacity, 0 to 1.</summary>
    public float Alpha => _alpha;

    /// <summary>Takes the cover's widgets; with <paramref name="showInAwake"/> it covers the screen at once.</summary>
    public void Bind(ControlUILoadingView view, bool showInAwake)
    {
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        UtilityGame.UnPauseGame();
        view.Tip.Text = textShow;
        view.Panel.SetAsLastSibling();
        SetValueA(showInAwake ? 1f : 0f);
        TurnOnOffBg(showInAwake);
    }

    public void TurnOnLoading()
    {
        textShow = GetRandomTip();
        _view.Tip.Text = textShow;
        _view.Tip.Visible = true;
        _view.Panel.SetAsLastSibling();
        SetValueA(0f);
        TurnOnOffBg(true);
        StopAllRoutines();
        StartRoutine(LoadingPlay(isOn: true));
    }

    public void TurnOffLoading()
    {
        SetValueA(1f);
        TurnOnOffBg(true);
        StopAllRoutines();
        StartRoutine(LoadingPlay(isOn: false));
    }

    /// <summary>The text of a random tip; empty when that tip has no text.</summary>
    public string GetRandomTip()
    {
        var key = TipPrefix + RandNumber.Random(0, tipCount).ToString(System.Globalization.CultureInfo.InvariantCulture);
        return Localize.GetLocalizedString(key);
    }

    public void SetValueA(float value)
    {
        _alpha = value;
        _view.Panel.Alpha = value;
    }

    public void TurnOnOffBg(bool on) => _view.Background.Visible = on;

    private IEnumerator LoadingPlay(bool isOn)
    {
        for (var i = 1; i <= FadeSteps; i++)
        {
            // Counted from the start, so the last step lands on 0 or 1 exactly.
            SetValueA(isOn ? i * Step : 1f - i * Step);
            yield return null;
        }
        if (!isOn)
        {
            TurnOnOffBg(false);
        }
        StopAllRoutines();
    }

    private sealed class ShownTip
    {
        public string Text = "";
    }
}
