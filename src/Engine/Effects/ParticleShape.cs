namespace Engine.Effects;

/// <summary>How one particle is drawn.</summary>
public enum ParticleShape
{
    Circle,
    Rect,

    /// <summary>A thin kite pointing along the particle's flight, its length the particle's size: a spark or a streak.</summary>
    Streak,
}
