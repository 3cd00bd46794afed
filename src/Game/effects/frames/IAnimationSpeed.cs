namespace Game.Effects;

/// <summary>A character's animation-speed holder: 1 is normal speed.</summary>
public interface IAnimationSpeed
{
    float GetSpeed();
}
