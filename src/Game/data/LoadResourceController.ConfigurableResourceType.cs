namespace Game.Data;

public sealed partial class LoadResourceController
{
    /// <summary>The asset kinds whose names carry a version the game server chooses.</summary>
    public enum ConfigurableResourceType
    {
        PackCondition = 0,
        PackData = 1,
        PremiumUserData = 2,
        Package = 3,
    }
}
