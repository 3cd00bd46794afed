using Engine.Reactive;

namespace Game.Battle.Maps;

/// <summary>Hides its own object <see cref="time"/> seconds of game time after it starts.</summary>
public sealed class TurnOffZoomCam : Behaviour
{
    public float time = 1f;

    private IDisposable? _timer;

    protected override void Start() => _timer = FrameStreams.Timer(time).Subscribe(_ => TurnOff());

    private void TurnOff()
    {
        Cancel();
        GameObject.SetActive(false);
    }

    protected override void OnDestroy() => Cancel();

    private void Cancel()
    {
        _timer?.Dispose();
        _timer = null;
    }
}
