namespace Game.Foundation;

/// <summary>The switches and slot order of the running game; a new host starts them afresh.</summary>
public static class RunFlags
{
    /// <summary>The hero id in each character slot.</summary>
    public static int[] slotCharacter { get; set; } = [0, 1, 2, 3, 4, 5];
    public static string country_code { get; set; } = "";
    public static int lockIos { get; set; } = -1;
    public static bool IS_DEBUG { get; set; } = true;

    /// <summary>The game's test flag; the developer clock shift only counts while it is on.</summary>
    public static bool IS_TEST { get; set; }
    public static bool refreshView { get; set; }
    public static bool IsGamePause { get; set; }

    public static bool IsClickNewFeed { get; set; }

    public static void Reset()
    {
        slotCharacter = [0, 1, 2, 3, 4, 5];
        country_code = "";
        lockIos = -1;
        IS_DEBUG = true;
        IS_TEST = false;
        refreshView = false;
        IsGamePause = false;
        IsClickNewFeed = false;
    }
}
