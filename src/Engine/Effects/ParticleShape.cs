namespace Engine.Effects;

/// <summary>How one particle is drawn.</summary>
public enum ParticleShape
{
    Circle,
    Rect,
}
