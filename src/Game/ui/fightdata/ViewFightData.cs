using Game.Save;

namespace Game.Ui.FightData;

/// <summary>A request to show a fight record: the record, the fight button's action, and whether the button and the window under it stay.</summary>
public sealed class ViewFightData
{
    public bool isKeepParent;
    public DataPlayerInGamePlay data = new();
    public Action? callBack;
    public bool isCanFight = true;

    public ViewFightData()
    {
    }

    public ViewFightData(DataPlayerInGamePlay data, Action? callBack)
    {
        ArgumentNullException.ThrowIfNull(data);
        this.data = data;
        this.callBack = callBack;
    }
}
