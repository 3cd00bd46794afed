using System.Collections;
using Engine.Routines;

namespace Game.Foundation;

/// <summary>
/// One delayed call its owner starts again and again (a pooled effect ending itself each time it is shown):
/// the same routine, wait and handle serve every start, so a start allocates nothing. Like
/// <see cref="Extensions.StartDelayMethod"/> it calls back after the game seconds, never inside the start.
/// </summary>
public sealed class DelayedCall(Behaviour owner, Action callback) : IEnumerator
{
    private readonly WaitForSeconds _wait = new(0f);
    private RoutineHandle? _handle;
    private bool _waited;

    public object? Current { get; private set; }

    /// <summary>Starts the wait over; a wait still running is dropped.</summary>
    public void Start(float seconds)
    {
        _wait.Seconds = seconds;
        _waited = false;
        _handle = owner.RestartRoutine(_handle, this);
    }

    public void Stop() => Behaviour.StopRoutine(_handle);

    public bool MoveNext()
    {
        if (!_waited)
        {
            _waited = true;
            Current = _wait;
            return true;
        }
        Current = null;
        callback();
        return false;
    }

    void IEnumerator.Reset() => _waited = false;
}
