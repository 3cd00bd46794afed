namespace Game.Server.Hosting;

/// <summary>The ladder's calendar and the shape of its groups, turns and ranks.</summary>
public sealed class LadderSettings
{
    /// <summary>When the first ladder season began, "yyyyMMddHHmmss" at UTC; empty: the ladder is closed.</summary>
    public string ss = "20240101000000";
    public int seasonDays = 7;

    /// <summary>Hours at a season's end in which no battle counts and the ranks stand final.</summary>
    public int breakHours = 1;

    /// <summary>Seats of a group, the player's own among them; the seats no player takes go to bots.</summary>
    public int seats = 10;

    /// <summary>A newcomer joins an open group whose founder's battle point is within this share of its own, else founds one.</summary>
    public float pointBand = 0.25f;

    /// <summary>Free turns a day (UTC); each battle report uses one.</summary>
    public int freeTurns = 5;

    /// <summary>Losses counted a day (UTC); reports beyond them count nothing.</summary>
    public int lossesPerDay = 10;

    /// <summary>A season ended with at least this many wins starts the next one rank higher.</summary>
    public int rankUpWins = 6;

    /// <summary>A season ended with fewer wins than this starts the next one rank lower.</summary>
    public int rankDownWins = 2;

    /// <summary>Rows of each board tab.</summary>
    public int boardSize = 50;
}
