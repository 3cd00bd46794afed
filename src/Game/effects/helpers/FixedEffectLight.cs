using System.Collections;
using Engine.Effects;
using Engine.Routines;

namespace Game.Effects;

/// <summary>
/// Keeps world-space particles in place around an emitter that moves: at the end of each frame in which
/// the object moved, every live particle moves with it, by as much.
/// </summary>
public sealed class FixedEffectLight : Behaviour
{
    public ParticleEmitter? m_System;
    public Vector3 pos;
    public Transform m_transform = null!;
    private static readonly WaitForEndOfFrame _endOfFrame = new();
    private bool _moved;

    protected override void Awake()
    {
        m_transform = Transform;
        m_System ??= GetComponent<ParticleEmitter>();
        pos = m_transform.Position;
    }

    // One routine for the object's life: a frame that moves costs no new one.
    protected override void OnEnable() => StartRoutine(CorrectAtEndOfFrames());

    protected override void LateUpdate() => _moved |= m_transform.Position != pos;

    private IEnumerator CorrectAtEndOfFrames()
    {
        while (true)
        {
            yield return _endOfFrame;
            if (!_moved)
            {
                continue;
            }
            _moved = false;
            var current = m_transform.Position;
            m_System?.OffsetParticles(new Vector2(current.X - pos.X, current.Y - pos.Y));
            pos = current;
        }
    }
}
