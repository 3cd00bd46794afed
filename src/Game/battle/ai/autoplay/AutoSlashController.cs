namespace Game.Battle.Ai.Autoplay;

/// <summary>The autoplay of a melee hero.</summary>
public sealed class AutoSlashController : AutoPlayerController
{
    public override void AddAI() => AddBrain(ranged: false);
}
