namespace Game.Battle.Ai;

/// <summary>Which kind of table a bot plays by, and what it does when nothing scores.</summary>
public enum AiMode
{
    Pvp = 0,
    Pve = 1,
    Survival = 2,
}
