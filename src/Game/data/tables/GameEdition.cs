namespace Game.Data;

/// <summary>Which edition of the game runs: this build is the free one, where no skin comes free.</summary>
public static class GameEdition
{
    public const bool IsPaid = false;
}
