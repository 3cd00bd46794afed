namespace Game.Server.Content;

/// <summary>
/// One event kind the server runs: its kind (`eid`), how many days one period lasts, how many days after the epoch its
/// first period starts, and how many packs its periods take turns on. A yearly kind (a season) opens once a year on
/// the calendar day its offset names and is closed between its windows.
/// </summary>
public sealed class EventWindowRow
{
    public int eid;
    public int days;
    public int offset;
    public int packs = 1;
    public bool yearly;
}
