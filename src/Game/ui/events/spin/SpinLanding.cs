using System.Collections;
using Engine.Routines;
using Engine.Ui;

namespace Game.Ui.Events.Spin;

/// <summary>
/// Shows a draw already made on a ring: from the start the board is blocked and its hub held open, until a set
/// delay after the ring stops, when both are let go and the page is told where it landed.
/// </summary>
public sealed class SpinLanding
{
    private readonly Behaviour _owner;
    private readonly SpinWheel2 _wheel;
    private readonly UiNode _block;
    private readonly float _delay;
    private readonly Action<bool> _canClose;
    private readonly Action<int> _landed;
    private readonly Action _onFinish;
    private RoutineHandle? _routine;

    /// <param name="owner">Runs the delay; the landing waits while it is hidden.</param>
    /// <param name="wheel">The ring the light runs on.</param>
    /// <param name="block">Shown over the board while a spin runs, so nothing on it takes a tap.</param>
    /// <param name="delay">Seconds from the ring stopping to the landing.</param>
    /// <param name="canClose">Holds the hub open (false) and lets it go (true).</param>
    /// <param name="landed">Told the slot once the board is free again.</param>
    public SpinLanding(Behaviour owner, SpinWheel2 wheel, UiNode block, float delay, Action<bool> canClose, Action<int> landed)
    {
        _owner = owner;
        _wheel = wheel;
        _block = block;
        _delay = delay;
        _canClose = canClose;
        _landed = landed;
        _onFinish = OnFinish;
        _block.Visible = false;
        _wheel.finishSpin += _onFinish;
    }

    /// <summary>The slot of the running or last spin, -1 before the first.</summary>
    public int Index { get; private set; } = -1;

    /// <summary>A spin is on the ring or waiting out its delay.</summary>
    public bool IsSpinning { get; private set; }

    /// <summary>Runs the ring to the slot; false, and nothing done, while a spin runs or for a slot not on the ring.</summary>
    public bool Start(int index)
    {
        if (IsSpinning || index < 0 || index >= _wheel.ItemSpin.Length)
        {
            return false;
        }
        Index = index;
        IsSpinning = true;
        _block.Visible = true;
        _canClose(false);
        _wheel.RotateIndex(index);
        return true;
    }

    public void Unbind() => _wheel.finishSpin -= _onFinish;

    private void OnFinish() => _routine = _owner.RestartRoutine(_routine, Land());

    private IEnumerator Land()
    {
        yield return new WaitForSeconds(_delay);
        _block.Visible = false;
        IsSpinning = false;
        _canClose(true);
        _landed(Index);
    }
}
