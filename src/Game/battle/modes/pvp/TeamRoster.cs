namespace Game.Battle.Modes.Pvp;

/// <summary>Where a team member stands in a full-team battle.</summary>
public enum RosterState
{
    Waiting,
    Fighting,
    Fallen,
}

/// <summary>The rosters of a full-team battle: which member a cell shows and how it is marked.</summary>
public static class TeamRoster
{
    /// <summary>
    /// The member index a roster cell shows: the player's side is laid out from the last member (so its current one
    /// stands nearest the middle), the other side in list order.
    /// </summary>
    public static int MemberOfCell(int cell, int count, bool isPlayerSide) => isPlayerSide ? count - 1 - cell : cell;

    /// <summary>Members before the side's current index have fallen, the one at it fights, the rest wait.</summary>
    public static RosterState StateOf(int member, int current) =>
        member < current ? RosterState.Fallen : member == current ? RosterState.Fighting : RosterState.Waiting;
}
