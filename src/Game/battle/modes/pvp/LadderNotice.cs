namespace Game.Battle.Modes.Pvp;

/// <summary>The notice a ladder battle's server answer calls for.</summary>
public enum LadderNotice
{
    None,

    /// <summary>The server did not answer in time: the player stays in the battle.</summary>
    DisconnectStay,

    /// <summary>The season ended: closing the notice leaves the battle.</summary>
    SeasonEndedLeave,

    /// <summary>The server does not know the player, or could not be reached: closing the notice leaves the battle.</summary>
    DisconnectLeave,
}
