namespace Game.Data;

/// <summary>The soul prices of reviving on one level (map id × stages per map + stage id).</summary>
public sealed class CSVDataRevivePrice
{
    public int level;
    public int gameOverRevive;

    /// <summary>Resource name whose symbol is shown with the price after death.</summary>
    public string valueGameOver = "";

    public int timeOverRevive;

    /// <summary>Resource name whose symbol is shown with the price after the time ran out.</summary>
    public string valueTimeOver = "";
}
