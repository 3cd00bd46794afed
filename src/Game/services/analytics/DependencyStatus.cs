namespace Game.Services.Analytics;

/// <summary>The analytics client's answer to its dependency check; only the first value lets it send.</summary>
public enum DependencyStatus
{
    Available = 0,
    UnavailableDisabled = 1,
    UnavailableMissing = 2,
    UnavailableOther = 3,
}
