namespace Game.Save;

public enum RecordLoadStatus
{
    /// <summary>Nothing stored under the key: a new player.</summary>
    Missing = 0,
    Loaded = 1,
    /// <summary>The stored text does not read; it was copied aside and left in place.</summary>
    Corrupt = 2,
}
