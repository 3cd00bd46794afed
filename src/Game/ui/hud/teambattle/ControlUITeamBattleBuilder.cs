using Engine.Ui;
using Game.Ui.Framework;
using Game.Ui.Hud.Pvp;

namespace Game.Ui.Hud.TeamBattle;

/// <summary>
/// The automatic battles' HUD: the PvP layout with the two rosters under the bars, and on a canvas of its own above
/// it (which the HUD's touch lock does not reach) the end panel and the combatant detail view.
/// </summary>
public static class ControlUITeamBattleBuilder
{
    public const int OverlaySortOrder = PveHudBuilder.CanvasSortOrder + 5;

    public static ControlUITeamBattle Build()
    {
        var hud = PvpHudBuilder.Build<ControlUITeamBattle>(surrender: false);
        hud.teamContainer = TeamBattleHudBuilder.BuildRosters(hud.lockMoveTouch);
        var overlay = new GameObject("TeamBattleOverlay", hud.Transform);
        var canvas = overlay.AddComponent<UiCanvas>();
        canvas.SortOrder = OverlaySortOrder;
        var keyed = new List<LocalizedText>();
        hud.PanelOverTeamBattle = TeamBattleHudBuilder.BuildEndPanel(canvas.Root, keyed);
        LocalizedLabels.Bind(overlay.Transform, keyed);
        hud.PanelViewFightData = FightData.ControlUIFightDataBuilder.BuildInGame(canvas.Root, overlay.Transform);
        hud.PanelWinLoseAutoMode = Duel.ControlUIWinLoseAutoModeBuilder.Build(canvas.Root, overlay.Transform, hud.Game);
        hud.PanelWinLoseRaidBot = Events.RaidBot.ControlUIWinLoseRaidBotEventBuilder.Build(canvas.Root, overlay.Transform, hud.Game);
        return hud;
    }
}
