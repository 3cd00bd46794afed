/*
 * Keeps the state of a roll-and-claim board: which indexes were rolled, which ids are blocked or
 * claimed, and how many rolls and resets were used. Callers add to the lists through the Add
 * methods and ask the matching checks, which read a null list as empty. ClearListByButton restarts
 * the board within a pack, while ClearData wipes the progress.
 */
namespace Game.Save;

public sealed class UserDataEventSpecial
{
    public int numberRoll;
    public int numberReset;
    public bool isfirstTime;
    public List<int> idRollAlready = [];
    public List<int> idBlock = [];
    public List<int> idClaim = [];
    public bool isRemoved;
    public TimeEvent timeEvent = new();
    public int idPack;

    public UserDataEventSpecial()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserDataEventSpecial(ShortUserDataEventSpecial s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        numberRoll = s.nr;
        numberReset = s.nre;
        isfirstTime = s.it;
        if (s.ira is not null)
        {
            idRollAlready = [.. s.ira];
        }
        if (s.ib is not null)
        {
            idBlock = [.. s.ib];
        }
        if (s.ic is not null)
        {
            idClaim = [.. s.ic];
        }
        isRemoved = s.ir;
        if (s.te is not null)
        {
            timeEvent = s.te.ToTimeEvent();
        }
        idPack = s.ip;
    }

    public void AddIdRollAlready(int index) => (idRollAlready ??= []).Add(index);

    public bool IsContains(int index) => idRollAlready?.Contains(index) ?? false;

    public int GetCountRoll() => idRollAlready?.Count ?? 0;

    /// <summary>Starts a new board: rolls count again, and a reset is used while the pack has reset rows left.</summary>
    public void ClearListByButton(int resetPriceRowCount)
    {
        numberRoll = 0;
        // With 3 rows, calls at numberReset 0, 1 and 2 empty the rolled list; at 3 the list stays,
        // though the roll count and claims are still cleared.
        if (numberReset < resetPriceRowCount)
        {
            numberReset += 1;
            idRollAlready = [];
        }
        idClaim = [];
    }

    /// <summary>
    /// True from the sixth entry on; repeats count too, since adding does not check for them.
    /// </summary>
    public bool IsMax => (idRollAlready?.Count ?? 0) > 5;

    public bool CheckListBlock(int id) => idBlock?.Contains(id) ?? false;

    public bool IsBlock(int id) => CheckListBlock(id);

    public bool CheckListClaim(int id) => idClaim?.Contains(id) ?? false;

    public void AddListClaim(int id) => (idClaim ??= []).Add(id);

    public void AddListBlock(int id) => (idBlock ??= []).Add(id);

    /// <summary>
    /// Drops the first match only, so an id added twice stays blocked.
    /// </summary>
    public void RemoveListBlock(int id) => idBlock?.Remove(id);

    /// <summary>
    /// Ids count from zero: with numberRoll 3, ids 0 to 2 pass and 3 does not. Claims are not
    /// consulted.
    /// </summary>
    public bool IsCanReward(int id) => id < numberRoll;

    public void ClearData()
    {
        // idPack and timeEvent are not reset.
        idRollAlready = [];
        idBlock = [];
        idClaim = [];
        numberRoll = 0;
        numberReset = 0;
        isfirstTime = false;
        isRemoved = false;
    }
}
