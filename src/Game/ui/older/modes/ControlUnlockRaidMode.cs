using Engine.Ui.Widgets;
using Game.Save;

namespace Game.Ui.Older.Modes;

/// <summary>The raid entry: its three raids (gold 0, experience 1, items 2) each with a button and the turns left of the turns it has.</summary>
public sealed class ControlUnlockRaidMode : ControlUnlockMode
{
    public const int RaidKinds = 3;

    private Registry.MainMenuBasePanel _window = null!;

    public IReadOnlyList<Button> raidButtons { get; private set; } = [];

    public IReadOnlyList<Label> turnLabels { get; private set; } = [];

    public void BindRaids(IReadOnlyList<Button> buttons, IReadOnlyList<Label> turns, Registry.MainMenuBasePanel window)
    {
        ArgumentNullException.ThrowIfNull(buttons);
        ArgumentNullException.ThrowIfNull(turns);
        _window = window ?? throw new ArgumentNullException(nameof(window));
        raidButtons = buttons;
        turnLabels = turns;
    }

    /// <summary>"left/total": the turns left of a raid kind, of the free turns and those bought.</summary>
    public static string GetTurnMode(DataCreatePlayer? profile, int kind)
    {
        var left = profile is not null && kind < profile.turnRaid.Count ? profile.turnRaid[kind] : 0;
        var bought = profile is not null && kind < profile.turnRaidBuy.Count ? profile.turnRaidBuy[kind] : 0;
        return left.ToString(CultureInfo.InvariantCulture) + "/" + (UtilityGame.TURN_RAID_FREE + bought).ToString(CultureInfo.InvariantCulture);
    }

    protected override void UpdateOthers()
    {
        var playable = IsPlayable;
        foreach (var button in raidButtons)
        {
            button.Enabled = playable;
        }
        for (var i = 0; i < turnLabels.Count; i++)
        {
            turnLabels[i].Text = GetTurnMode(_window.game.dataPlayerCreated, i);
        }
    }
}
