using System.Collections;
using System.Numerics;
using Engine.Effects;
using Engine.Routines;
using Engine.Scenes;

namespace Game.Effects;

/// <summary>Keeps world-space particles in place around an emitter that moves: they move with it, by as much.</summary>
public sealed class FixedEffectLight : Behaviour
{
    public ParticleEmitter? m_System;
    public Vector3 pos;
    public Transform m_transform = null!;
    private static readonly WaitForEndOfFrame _endOfFrame = new();

    protected override void Awake()
    {
        m_transform = Transform;
        m_System ??= GetComponent<ParticleEmitter>();
        pos = m_transform.Position;
    }

    protected override void LateUpdate()
    {
        if (m_transform.Position != pos)
        {
            StartRoutine(Correct());
        }
    }

    private IEnumerator Correct()
    {
        yield return _endOfFrame;
        var current = m_transform.Position;
        m_System?.OffsetParticles(new Vector2(current.X - pos.X, current.Y - pos.Y));
        pos = current;
    }
}
