using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Older.Popups;

namespace Game.Ui.Older.Settings;

/// <summary>The personal record's widgets: the hero's picture and names, the statistic values, the pages and their arrows.</summary>
public sealed record ControlPersonalRecordView(
    OlderPopupFrame Frame,
    Button Close,
    Image Icon,
    Label Title,
    Label NamePlayer,
    Label Level,
    Label TimeCreate,
    Label LoginTime,
    Label HighestMap,
    Label StagePlayed,
    Label StarsGot,
    Label MonsterKilled,
    Label HighestCombo,
    Label HighestElo,
    Label BattleJoined,
    Label WinBattles,
    Label WinBetTimes,
    Label HighestWinstreak,
    UiNode Content,
    Button BtnLeft,
    Button BtnRight);
