namespace Game.Battle.Ai;

/// <summary>A thing in the field a wave bot walks to and strikes while it is active.</summary>
public interface ITarget
{
    bool IsActive();

    Vector2 GetPosition();
}
