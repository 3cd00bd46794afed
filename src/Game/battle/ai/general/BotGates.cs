using Game.Battle.Modes;

namespace Game.Battle.Ai;

/// <summary>
/// The gates a battle's bots keep inside: the live camera's until the map writes its own, then the written pair.
/// One battle's pair; the next battle starts reading the camera again.
/// </summary>
public sealed class BotGates
{
    private float _left;
    private float _right;
    private bool _written;

    /// <summary>World x of the left gate.</summary>
    public float Left
    {
        get => _written || ManagerStateCamera.Instance is not { } camera ? _left : camera.posLeftGate;
        set => (_left, _written) = (value, true);
    }

    /// <summary>World x of the right gate.</summary>
    public float Right
    {
        get => _written || ManagerStateCamera.Instance is not { } camera ? _right : camera.posRightGate;
        set => (_right, _written) = (value, true);
    }
}
