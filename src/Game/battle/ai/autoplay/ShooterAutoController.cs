namespace Game.Battle.Ai.Autoplay;

/// <summary>The autoplay of a ranged hero.</summary>
public sealed class ShooterAutoController : AutoPlayerController
{
    public override void AddAI() => AddBrain(ranged: true);
}
