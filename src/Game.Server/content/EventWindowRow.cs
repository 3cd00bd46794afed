namespace Game.Server.Content;

/// <summary>One event kind's windows: its kind (`eid`), the pack variant its windows play (`did`) and their length.</summary>
public sealed class EventWindowRow
{
    public int eid;
    public int did;
    public int days;
}
