using System.Globalization;
using System.Text.RegularExpressions;
using Engine.Scenes;
using Game.App;
using Game.Foundation;
using Game.Tests.Net;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;
using TestSupport;
using Xunit;

namespace Game.Tests.Docs;

/// <summary>
/// Every scene `--scene` opens comes up on what it sets up to show, not on a message the player was never meant to
/// read there: a seed that leaves the records in a state the game repairs or warns about shows up here.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed partial class SceneOpeningTests
{
    // As long as a `--scene` look at the screen: the home's start-up chain and the older menu's delayed prompts are up by then.
    private const int Frames = 180;

    // Scenes whose subject is a message, with the text key of the one they mean to show.
    private static readonly Dictionary<string, string> _intended = new(StringComparer.Ordinal)
    {
        ["ArenaRules"] = "pvp_rule_title",
        ["BlackMarketSold"] = "black_market",
        ["Helpers"] = "auto_mode_stop_reason",
        ["HudShowcaseAutoRunPopup"] = "auto_pause_home_notice",
        ["OlderWindowsNotification"] = "notification",
        ["Panels"] = "notification_skip_pve",
        ["SettingsGiftReward"] = "gift_code",
        ["StageSweep"] = "skip_battle_description",
        ["StageSweepAsk"] = "detail_skip_battle",
        ["VipChestOpen"] = "you_got",
    };

    [GeneratedRegex("`([A-Za-z][A-Za-z0-9_]*)`")]
    private static partial Regex Quoted();

    public static TheoryData<string> Scenes()
    {
        var page = File.ReadAllText(Path.Combine(Repository.Root(), "docs", "scenes.md"));
        var names = Quoted().Matches(page).Select(m => m.Groups[1].Value).Where(n => !SceneListTests.NotScenes.Contains(n));
        return [.. names.Distinct(StringComparer.Ordinal).Order(StringComparer.Ordinal)];
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void ASceneOpensWithoutAMessageItDoesNotMean(string scene)
    {
        using var server = InProcessServer.Start();
        using var game = HeadlessGame.Start();
        GameScenes.RegisterAll();
        GameResources.RegisterAll(game.Host.Resources);
        Game.Developer.DeveloperTools.RegisterAll(game.Host.Resources);
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        Assert.True(SceneLoader.Exists(scene), scene + " is not registered.");
        SceneLoader.LoadScene(scene);
        game.RunFrames(Frames);

        var meant = _intended.TryGetValue(scene, out var key) ? Localize.GetLocalizedString(key).Split('{')[0] : null;
        var unexpected = ShownMessages().Where(m => meant is null || !m.Contains(meant, StringComparison.Ordinal)).ToList();
        Assert.True(unexpected.Count == 0, $"{scene} opens on: " + string.Join(" | ", unexpected));
        // A tree off one line is emptied, with a notice, when the saves are next loaded.
        if (GameManager.Current.currentDataPlayer is { } hero)
        {
            var learned = hero.skillData.OrderBy(s => s.indexSkill).ToList();
            Assert.False(SkillTreeRepair.IsNeedResetSkill(learned), $"{scene} leaves a skill tree off one line.");
        }
    }

    /// <summary>The messages up now: the newer screens' message popups and the older screens' notification.</summary>
    private static List<string> ShownMessages()
    {
        var shown = new List<string>();
        if (QKPanel.Control is { } panels)
        {
            shown.AddRange(panels.listPanelInScene.OfType<QKPPopup>()
                .Where(p => p.GameObject.ActiveSelf && p.Root.Visible)
                .Select(p => p.txtHeader.Text + ": " + p.txtMessage.Text));
        }
        if (!PopupManager.IsNull && PopupManager.Instance.controlNotification is { IsOpen: true } notice)
        {
            shown.Add(notice.txtLabel.Text);
        }
        return shown;
    }
}
