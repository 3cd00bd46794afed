namespace Game.Services.Analytics;

/// <summary>The analytics root the game runs.</summary>
public sealed class TarvoTracking : BaseTracking
{
    public override void Init() => base.Init();
}
