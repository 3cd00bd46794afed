using Game.Economy;

namespace Game.Data;

/// <summary>The Halloween drop of survival; authored as an asset, no table behind it.</summary>
public sealed class DataSurvivalHalloween
{
    public ItemRate rateSurvivalHalloween = new();
}
