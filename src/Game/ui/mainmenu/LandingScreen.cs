using Game.Foundation.Scenes;
using Game.Ui.Framework.Panels;

namespace Game.Ui.MainMenu;

/// <summary>
/// The screen a battle asked the menu to show on return (<see cref="SceneManager.eventChangeScene"/>).
/// The map requests stay set for the map panel to read; the others are used up here.
/// </summary>
public static class LandingScreen
{
    /// <summary>What a request opens: the panel's type name, a tab of it, and whether the request is used up.</summary>
    public readonly record struct Landing(string? Panel, int? Tab, bool Reset);

    public static Landing For(TypeEventScene request) => request switch
    {
        TypeEventScene.OpenMap or TypeEventScene.OpenStage => new("QKPSelectMap", null, false),
        TypeEventScene.OpenRaid => new("QKPRaidMode", null, true),
        TypeEventScene.OpenSurvival => new(Framework.Goto.SurvivalFeature.Panel, null, true),
        TypeEventScene.OpenUpdateChar => new("QKPUpgrade", null, true),
        TypeEventScene.OpenUpgradeSkill => new("QKPSkill", null, true),
        TypeEventScene.OpenShop => new("QKPShop", (int)TabShop.Skin, true),
        TypeEventScene.OpenArenaLobby or TypeEventScene.FindNewOpponent or TypeEventScene.OpenPVP => new(Framework.Goto.ArenaPVPFeature.Panel, null, true),
        _ => new(null, null, false),
    };

    /// <summary>Opens the requested screen over the hero choice and uses the request up where the table says so.</summary>
    public static void Land(SceneManager scenes)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        var request = scenes.eventChangeScene;
        var landing = For(request);
        if (landing.Reset)
        {
            scenes.eventChangeScene = TypeEventScene.None;
        }
        // "Find new" after a fight goes straight into a search, without the lobby's checks.
        if (request == TypeEventScene.FindNewOpponent && QKPanel.HasPanel(landing.Panel!) && QKPanel.Get(landing.Panel!) is Arena.QKPArenaLobby lobby)
        {
            lobby.QuickOpenAndFight();
            return;
        }
        if (landing.Panel is { } panel)
        {
            MenuPanels.Open(panel, isKeepParent: false, landing.Tab);
        }
    }
}
