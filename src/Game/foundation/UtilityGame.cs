using Engine.Hosting;

namespace Game.Foundation;

/// <summary>
/// The game's shared toolbox: design constants and key names, the server clock, id arithmetic, text
/// formats, text compression, sound levels, saved records, settings and cell readers, one family per
/// file. The saved records go through the running game (<see cref="App.GameManager"/>); the clock and
/// the settings are still static fields that every new host resets.
/// </summary>
public static partial class UtilityGame
{
    static UtilityGame()
    {
        GameHost.Started += _ => ResetStatics();
    }

    private static void ResetStatics()
    {
        ResetClock();
        ResetSettings();
        OpenMarket = null;
    }
}
