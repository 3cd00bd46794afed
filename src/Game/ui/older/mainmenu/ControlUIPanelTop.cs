/*
 * Shows the wallet's amounts in the top bar and answers its buttons. Wire binds button names to
 * handlers and subscribes to four change events; each listener reads the amount afresh from the
 * wallet and hands it to a SetValue method, which shortens it for the label. The stamina countdown
 * is set through SetTimeCoolDownStamina and OpenCoolDownStamina. The test tools that take a number
 * read it through TestInput, which gives none outside test mode, while AddLevelUp has no input and
 * checks the mode itself.
 */
using Game.App;
using Game.Devtools.Cheats;
using Game.Economy;
using Game.Ui.Framework.Countdown;
using Game.Ui.Framework.Panels;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.MainMenu;

/// <summary>
/// The top bar: the four currencies with their shop buttons, the stamina refill countdown, settings and back,
/// and, in test builds, the test tools. The counters follow the wallet's change events.
/// </summary>
public sealed class ControlUIPanelTop : OlderMenuBar
{
    public const string TestSource = TestCurrency.Source;

    /// <summary>Whether the stamina countdown is shown.</summary>
    public bool isOpenPanelStamina { get; private set; }

    private ResourcesUtil Wallet => Game.Wallet;

    public void SetValueGold(long amount) => View.Top.Gold.Text = Short(amount);

    public void SetValueGem(long amount) => View.Top.Soul.Text = Short(amount);

    public void SetValueSkip(long amount) => View.Top.Skip.Text = Short(amount);

    public void SetValueStamina(long amount)
    {
        // Without created player data the limit falls back to 0, so 5 stamina reads "5/0" instead
        // of failing.
        var limit = Game.dataPlayerCreated?.totalLimitStamina ?? 0;
        // Only the amount is shortened; the limit is written in full, with the same digits in
        // every culture.
        View.Top.Stamina.Text = Short(amount) + "/" + limit.ToString(CultureInfo.InvariantCulture);
    }

    public void OpenCoolDownStamina(bool on)
    {
        isOpenPanelStamina = on;
        View.Top.StaminaCountdown.Visible = on;
    }

    public void SetTimeCoolDownStamina(int minutes, int seconds)
    {
        // The first time written also opens the countdown, so a caller need not open it
        // beforehand; hiding it again takes OpenCoolDownStamina(false).
        if (!View.Top.StaminaCountdown.Visible)
        {
            OpenCoolDownStamina(true);
        }
        // The clock text is formatted in a stack buffer, and Write returns how many characters it
        // used; only that part is passed on, since the rest of the buffer holds no text.
        Span<char> text = stackalloc char[ClockText.MaxLength];
        View.Top.StaminaTime.SetText(text[..ClockText.Write(text, minutes, seconds)]);
    }

    public string StaminaCountdownText => View.Top.StaminaTime.Text;

    public static void OpenPanelShopGem()
    {
        OlderMenuClicks.OpenShop(TabShop.Platium);
        OlderMenuClicks.Track("AddGem", 1);
    }

    public static void OpenPanelShopStamina()
    {
        OlderMenuClicks.OpenShop(TabShop.Stamina);
        OlderMenuClicks.Track("AddStamina", 3);
    }

    public static void OpenPanelShopSkip()
    {
        OlderMenuClicks.OpenShop(TabShop.Skip);
        OlderMenuClicks.Track("AddSkip", 2);
    }

    public static void OpenPanelShopPackage()
    {
        OlderMenuClicks.OpenShop(TabShop.Package);
        OlderMenuClicks.Track("AddGold", 0);
    }

    public static void SettingOnClick() => OlderMenuClicks.Keep(TypeWindowInMainMenu.Setting);

    public static void BackOnClick() => SceneMainMenu.controls?.controlsUI.controllerPanel.BackGlobalWindow();

    /// <summary>One level up for the hero; a test tool, refused outside test builds.</summary>
    public static bool AddLevelUp()
    {
        if (!UtilityGame.IS_TEST)
        {
            Log.Warning("test", "Levelling up from the menu is a test tool and is ignored outside test mode.");
            return false;
        }
        // With no hero level to raise, the call reports false, as it does outside test mode; true
        // means the level was set.
        if (GameManager.Current.HeroLv is not { } level)
        {
            return false;
        }
        level.SetLevel(level.level + 1);
        return true;
    }

    /// <summary>The hero level as typed (shown levels, from 1), clamped to the hero levels.</summary>
    public void SetLevelHero()
    {
        if (TestInput("ipLevelHack") is { } typed && Game.HeroLv is { } level)
        {
            // Shown levels start at 1 and stored ones at 0, so typing 10 stores 9. The clamp runs
            // on the long before the cast: typing 0 gives -1 and then 0, and a huge number stops
            // at MAX_HERO_LEVEL.
            level.SetLevel((int)Math.Clamp(typed - 1, 0, UtilityGame.MAX_HERO_LEVEL));
        }
    }

    public void SetLadderPoint()
    {
        if (TestInput("ipLadderPointHack") is { } typed)
        {
            TestCurrency.Give(Wallet, TypeResourcesValue.LadderPoint, typed);
        }
    }

    public void SetVip()
    {
        if (TestInput("ipVipHack") is { } typed)
        {
            // Clamped before the cast so a number beyond int does not wrap round: 3000000000
            // becomes int.MaxValue rather than a negative value.
            Game.Premium.premiumUserTest = (int)Math.Clamp(typed, int.MinValue, int.MaxValue);
        }
    }

    public void SetGold()
    {
        if (TestInput("ipGold") is { } typed)
        {
            TestCurrency.Give(Wallet, TypeResourcesValue.Gold, typed);
        }
    }

    public void SetGem()
    {
        if (TestInput("ipGem") is { } typed)
        {
            TestCurrency.Give(Wallet, TypeResourcesValue.Soul, typed);
        }
    }

    protected override void Wire()
    {
        On("OpenPanelShopPackage", OpenPanelShopPackage);
        On("OpenPanelShopGem", OpenPanelShopGem);
        On("OpenPanelShopStamina", OpenPanelShopStamina);
        On("OpenPanelShopSkip", OpenPanelShopSkip);
        On("SettingOnClick", SettingOnClick);
        On("BackOnClick", BackOnClick);
        // The lambda drops the bool result so that the method fits a handler that returns nothing.
        On("AddLevelUp", () => AddLevelUp());
        On("SetLevelHero", SetLevelHero);
        On("SetLadderPoint", SetLadderPoint);
        On("SetVip", SetVip);
        On("SetGold", SetGold);
        On("SetGem", SetGem);
        // The listeners ignore the event's arguments and ask the wallet. Wire sets no first value,
        // so a counter keeps the builder's "0" until a change event or a direct SetValue call.
        this.RegisterListener(EventID.ChangeGold, (_, _) => SetValueGold(Wallet.GetResourceGold()));
        this.RegisterListener(EventID.ChangeSoul, (_, _) => SetValueGem(Wallet.GetResourceSoul()));
        this.RegisterListener(EventID.ChangeStamina, (_, _) => SetValueStamina(Wallet.GetResourceStamina()));
        this.RegisterListener(EventID.ChangeSkip, (_, _) => SetValueSkip(Wallet.GetResourceSkip()));
    }

    /// <summary>An amount in the bar's short form ("252K"), which every price of this menu shares.</summary>
    public static string Short(long amount) => amount <= int.MaxValue ? UtilityGame.ConvertKMT((int)amount) : UtilityGame.ConvertKMT((float)amount);

    /// <summary>A test tool's input; none outside test builds.</summary>
    public Engine.Ui.Widgets.InputField? TestInputOf(string name) => View.TestInputs.GetValueOrDefault(name);

    // A test tool's number, or none when the tools are off or the text is not an integer.
    private long? TestInput(string name)
    {
        if (!UtilityGame.IS_TEST || View.TestInputs.GetValueOrDefault(name) is not { } input)
        {
            return null;
        }
        // Spaces at the ends and a leading sign are accepted; empty text, "12a" or a number too
        // large for long gives null, and the calling tool then does nothing.
        return long.TryParse(input.Text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : null;
    }
}
