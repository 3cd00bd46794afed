namespace Game.Data;

/// <summary>Which edition of the game runs: this build is the free one, where no skin comes free.</summary>
public static class GameEdition
{
    public const bool IsPaid = false;

    /// <summary>The version as the settings' panels show it, marked with the edition: "v1.0.0f".</summary>
    public static string ShownVersion => "v" + Foundation.UtilityGame.GetVersion() + (IsPaid ? "p" : "f");
}
