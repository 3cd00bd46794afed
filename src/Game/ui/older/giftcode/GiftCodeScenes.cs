/*
 * Registers a scene that builds the older main menu and then walks it to the gift-code page with a
 * sample gift shown. The walk is done by Opener, a behaviour added to the menu's object, which
 * takes one step per Update because the daily window needs time to open and pick its first tab. No
 * code is posted: the sample goes straight to the page's preview.
 */
using Game.Net;
using Game.Ui.Older.Daily;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Widgets;
using Gift = Game.Economy.Gifts.GiftCode;

namespace Game.Ui.Older.GiftCode;

/// <summary>"GiftCodePage": the older menu's daily window on its gift-code page, a sample gift in the preview.</summary>
public static class GiftCodeScenes
{
    /// <summary>The gift the scene previews: a little of every family the page shows.</summary>
    public static Gift Sample() => new()
    {
        gold = 5000,
        soul = 50,
        stamina = 30,
        coin_vip = 10,
        pu_full = 2,
        hero = 1,
        level = 10,
        investment_1_7 = 1,
        starter_package = 1,
        materials_1 = 10005,
        recipes_1 = 60001,
    };

    public static void RegisterAll() =>
        SceneLoader.Register("GiftCodePage", static scene =>
        {
            var menu = OlderMainMenuScene.Build(scene);
            menu.GameObject.AddComponent<Opener>();
        });

    private sealed class Opener : Behaviour
    {
        private int _step;

        protected override void Update()
        {
            // The step is raised before its case runs, so a case that has to wait must write its
            // own number back.
            switch (_step++)
            {
                case 0:
                    ServerClockWriter.StoreDeviceTime(hasServerTime: true);
                    SceneMainMenu.controls?.controlsUI.controllerPanel.OpenPopupAndKeepParent(TypeWindowInMainMenu.Event);
                    return;
                case 1:
                    // The window selects its first page itself, a moment after it opens.
                    if (ObjectLifetime.FindObjectOfType<ControlUIDailyReward>() is not { } window || !window.View.Tabs.Any(static t => t.isSelect))
                    {
                        // Undoes the increment, from 2 back to 1, so the next Update looks for the
                        // window and its selected tab again.
                        _step = 1;
                        return;
                    }
                    window.OpenGiftCode();
                    return;
                default:
                    // Stops further updates whether or not the page is found, so the preview is
                    // filled at most once.
                    Enabled = false;
                    if (ObjectLifetime.FindObjectOfType<ControlUIDailyReward>()?.View.TabOf(EventTab.GiftCode).content?.Content is ControlUIGiftCode page)
                    {
                        page.CreateItems(Sample());
                        page.OpenPanelItemsGiftCode();
                    }
                    return;
            }
        }
    }
}
