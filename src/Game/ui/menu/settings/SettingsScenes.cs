using Engine.Rendering;
using Game.Net;
using Game.Ui.Framework.Panels;
using Game.Ui.MainMenu;
using Game.Ui.Menu.Settings.News;
using Game.Ui.Menu.Settings.Panel;
using Game.Ui.Menu.Settings.SaveLoad;

namespace Game.Ui.Menu.Settings;

/// <summary>
/// The settings panels on their own, to look at, over the saved profile (hero 0 when fresh) and the game server
/// the game runs: "News" the news panel as the main menu opens it, "Settings" the settings panel, "SettingsCommunity" its community pages, "SettingsGiftReward" a
/// claimed code's reward popup, "SaveLoad" the cloud save panel.
/// </summary>
public static class SettingsScenes
{
    public const string NewsName = "News";
    public const string SettingsName = "Settings";
    public const string CommunityName = "SettingsCommunity";
    public const string GiftRewardName = "SettingsGiftReward";
    public const string SaveLoadName = "SaveLoad";

    public static void RegisterAll()
    {
        SceneLoader.Register(NewsName, _ => Build(Show.News));
        SceneLoader.Register(SettingsName, _ => Build(Show.Settings));
        SceneLoader.Register(CommunityName, _ => Build(Show.Community));
        SceneLoader.Register(GiftRewardName, _ => Build(Show.GiftReward));
        SceneLoader.Register(SaveLoadName, _ => Build(Show.SaveLoad));
    }

    private const string GiftRewardReply = "{\"gold\":5000,\"soul\":50,\"skip\":5,\"stamina\":20}";

    private enum Show
    {
        News,
        Settings,
        Community,
        GiftReward,
        SaveLoad,
    }

    private static void Build(Show show)
    {
        new GameObject("Main Camera").AddComponent<Camera2D>();
        if (Localize.CurrentLanguage == LanguageType.Unknown)
        {
            (LanguageManager.Instance ?? throw new InvalidOperationException($"No {nameof(LanguageManager)}: its template is not registered.")).InitLanguage();
        }
        MenuProfile.Ensure();
        ServerManager.EnsureSetUp();
        if (!Resources.Registry.Exists(QKPanelResource.PathOf(typeof(QKPLanguage))))
        {
            QKPLanguageBuilder.Register(Resources.Registry);
        }
        new GameObject(nameof(QKPanel)).AddComponent<QKPanel>();
        new GameObject("Showcase").AddComponent<Opener>().What = show;
    }

    private sealed class Opener : Behaviour
    {
        public Show What;

        protected override void Start()
        {
            switch (What)
            {
                case Show.News:
                    QKPanel.Get<QKPWhatsNews>().OpenAtMainMenu(true);
                    break;
                case Show.Settings:
                    QKPanel.Get<QKPSetting>().Open();
                    break;
                case Show.Community:
                    QKPanel.Get<QKPSetting>().Open();
                    QKPSetting.OnClickCommunity();
                    break;
                case Show.GiftReward:
                    // A claimed code's answer as the gift-code service gives it.
                    QKPanel.Get<QKPSetting>().Open();
                    QKPanel.Get<QKPSetting>().OnClaimGiftCode(Net.QeltoGiftCode.LogicCode.SUCCESS, GiftRewardReply);
                    break;
                case Show.SaveLoad:
                    QKPanel.Get<QKPSaveLoad>().Open();
                    break;
            }
        }
    }
}
