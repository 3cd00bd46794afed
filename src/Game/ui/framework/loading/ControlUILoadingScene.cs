using Game.Ui.Framework.Panels;

namespace Game.Ui.Framework.Loading;

/// <summary>
/// The loading scene's screen as the start-up routine drives it: the slider while services start, then
/// tap-to-play, then the overlay while the next scene loads. Nothing here takes the back key.
/// </summary>
public sealed class ControlUILoadingScene : Behaviour
{
    private ControlUILoadingSceneView _view = null!;

    public QKControlUILoading controlUILoading { get; private set; } = null!;

    /// <summary>Raised when the player taps the tap-to-play panel.</summary>
    public event Action? TappedToPlay;

    public ControlUILoadingSceneView View => _view;

    public void Bind(ControlUILoadingSceneView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        LocalizedLabels.Bind(Transform, view.Texts);
        controlUILoading = new GameObject(nameof(QKControlUILoading), Transform).AddComponent<QKControlUILoading>();
        controlUILoading.Bind(view.Overlay, showInAwake: false);
        view.PanelTab.Clicked += () => TappedToPlay?.Invoke();
    }

    public void TurnOnLoadingSlider() => _view.Loading.Visible = true;

    public void TurnOffLoadingSlider() => _view.Loading.Visible = false;

    public void SetValueLoadingSlider(float value) => _view.Loading.Value = value;

    public void TurnOnTabToPlay() => _view.PanelTab.Visible = true;

    public void TurnOffTabToPlay() => _view.PanelTab.Visible = false;

    public void TurnOnLoading()
    {
        controlUILoading.GameObject.SetActive(true);
        _view.Overlay.Root.Visible = true;
        controlUILoading.TurnOnLoading();
    }

    public void TurnOffLoading() => controlUILoading.TurnOffLoading();
}
