/*
 * Holds the state of a roll board: the indexes already rolled, a roll counter and the number of
 * resets used. AddIdRollAlready fills the list behind IsContains, GetCountRoll and IsMax; a reset
 * empties it, and ClearData also gives the used resets back.
 */
namespace Game.Save;

public sealed class UserDataEventGrayGacha
{
    public int numberRoll;
    public int numberReset;
    public List<int> idRollAlready = [];
    public TimeEvent timeEvent = new();
    public int idPack;

    public UserDataEventGrayGacha()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserDataEventGrayGacha(ShortUserDataEventGrayGacha s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        numberRoll = s.nr;
        numberReset = s.r;
        if (s.ra is not null)
        {
            idRollAlready = [.. s.ra];
        }
        if (s.te is not null)
        {
            timeEvent = s.te.ToTimeEvent();
        }
    }

    public void AddIdRollAlready(int index) => (idRollAlready ??= []).Add(index);

    public bool IsContains(int index) => idRollAlready?.Contains(index) ?? false;

    public int GetCountRoll() => idRollAlready?.Count ?? 0;

    public void ClearListByButton(int firstResetRowCount)
    {
        numberRoll = 0;
        ClearListDefault(firstResetRowCount);
    }

    /// <summary>Uses one reset while the first reset row of the pack allows more.</summary>
    public void ClearListDefault(int firstResetRowCount)
    {
        // With a limit of 2, the calls at numberReset 0 and 1 each empty the list; at 2 the list
        // and the counter stay as they are.
        if (numberReset < firstResetRowCount)
        {
            numberReset += 1;
            idRollAlready = [];
        }
    }

    /// <summary>
    /// Turns true at the 14th stored index; repeated indexes count too, since AddIdRollAlready does
    /// not filter them.
    /// </summary>
    public bool IsMax => (idRollAlready?.Count ?? 0) > 13;

    public void ClearData()
    {
        idRollAlready = [];
        numberRoll = 0;
        numberReset = 0;
    }
}
