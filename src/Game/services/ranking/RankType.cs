namespace Game.Services.Ranking;

/// <summary>The ranked modes.</summary>
public enum RankType
{
    Survival = 0,
    TrickMode = 1,
    Campaign = 2,
}
