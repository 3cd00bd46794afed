using Game.App;

namespace Game.Foundation;

/// <summary>The switches and slot order of the running game; each run starts them afresh.</summary>
internal static class RunFlags
{
    private static Flags Run => GameManager.Current.Part<Flags>();

    /// <summary>The hero id in each character slot.</summary>
    public static int[] slotCharacter { get => Run.SlotCharacter; set => Run.SlotCharacter = value; }
    public static string country_code { get => Run.CountryCode; set => Run.CountryCode = value; }
    public static int lockIos { get => Run.LockIos; set => Run.LockIos = value; }
    public static bool IS_DEBUG { get => Run.IsDebug; set => Run.IsDebug = value; }

    /// <summary>The game's test flag; the developer clock shift only counts while it is on.</summary>
    public static bool IS_TEST { get => Run.IsTest; set => Run.IsTest = value; }
    public static bool refreshView { get => Run.RefreshView; set => Run.RefreshView = value; }
    public static bool IsGamePause { get => Run.IsGamePause; set => Run.IsGamePause = value; }

    public static bool IsClickNewFeed { get => Run.IsClickNewFeed; set => Run.IsClickNewFeed = value; }

    /// <summary>Opens the store page of the game; set by the feature manager that knows the store's address.</summary>
    public static Action? OpenMarket { get => Run.OpenMarket; set => Run.OpenMarket = value; }

    private sealed class Flags
    {
        public int[] SlotCharacter = [0, 1, 2, 3, 4, 5];
        public string CountryCode = "";
        public int LockIos = -1;
        public bool IsDebug = true;
        public bool IsTest;
        public bool RefreshView;
        public bool IsGamePause;
        public bool IsClickNewFeed;
        public Action? OpenMarket;
    }
}
