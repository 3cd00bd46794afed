using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Ui.Framework;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Shop;

namespace Game.Ui.Older.Pvp;

/// <summary>
/// The versus screen's bet panel: unlocked by level once per device, stakes raised and lowered a step at a time
/// (held buttons repeat) within the limits and the wallet; the stakes go into the hero record and the fight's hand-off.
/// </summary>
public sealed class PvpBetPanel
{
    public const float TimeStartHold = 1f;
    public const float TimeStepHold = 0.1f;
    public const float LockedAlpha = 0.4f;

    private static readonly Color _grey = new(0.5f, 0.5f, 0.5f, 1f);

    public PvpBetPanel(PvpBetView view, PvpBets bets)
    {
        View = view ?? throw new ArgumentNullException(nameof(view));
        Bets = bets ?? throw new ArgumentNullException(nameof(bets));
        Hold(view.AddBetGold, AddBetGold);
        Hold(view.SubBetGold, SubBetGold);
        Hold(view.AddBetSoul, AddBetSoul);
        Hold(view.SubBetSoul, SubBetSoul);
        view.SprBet.Clicked += () =>
        {
            if (!IsUnlocked)
            {
                OpenNotiUnlockBet();
            }
        };
    }

    public PvpBetView View { get; }

    public PvpBets Bets { get; }

    private MainMenuBasePanel _window = null!;

    private GameManager Game => _window.game;

    /// <summary>The window the panel sits in: the stakes are checked against its game's wallet and written to its hero.</summary>
    public void BindWindow(MainMenuBasePanel window) => _window = window ?? throw new ArgumentNullException(nameof(window));

    public bool IsUnlocked { get; private set; }

    private static int BetUnlockLevel => ObjectDataManager.Instance?.dataCreatePlayer.betUnlockLevel ?? 0;

    /// <summary>Unlocked once this device saw it unlocked, or once the hero reaches the bet level.</summary>
    public void UpdateCanBet()
    {
        var prefs = GamePrefs.Store;
        if (prefs.GetInt(App.PvpBot.KeyUnlockBet, 0) == 1 || CanBet())
        {
            prefs.SetInt(App.PvpBot.KeyUnlockBet, 1);
            UnlockBet();
            return;
        }
        IsUnlocked = false;
        View.Unlock.Visible = false;
        View.BetGold.Visible = View.BetSoul.Visible = false;
        View.SprBet.Color = View.SprBet.Color with { A = LockedAlpha };
    }

    public bool CanBet() => PvpPlayer.Reaches(Game, BetUnlockLevel);

    public void UnlockBet()
    {
        IsUnlocked = true;
        View.Unlock.Visible = false;
        View.BetGold.Visible = View.BetSoul.Visible = true;
        View.SprBet.Color = View.SprBet.Color with { A = 1f };
    }

    public static void OpenNotiUnlockBet() =>
        PopupManager.Instance.OpenNotification(UtilityGame.Format(Localize.GetLocalizedString("bet_level_accumulate"), BetUnlockLevel), isYesNo: false);

    /// <summary>Stakes to 0 and the limits for the two elos; the stake controls wait behind the weekly-limit notice.</summary>
    public void ResetBet(int myElo, int enemyElo, float ratioBetLimit)
    {
        Bets.RatioBetLimit = ratioBetLimit;
        Bets.ResetBet(myElo, enemyElo);
        View.MaxWeekNotice.Visible = true;
        View.BetObj.Visible = false;
        SetButtonEnable(View.AddBetGold);
        SetButtonEnable(View.AddBetSoul);
        SetButtonDisable(View.SubBetGold);
        SetButtonDisable(View.SubBetSoul);
        View.BetMaxGold.Visible = View.BetMaxSoul.Visible = false;
        UpdateUIBet();
    }

    public void AddBetGold()
    {
        if (Bets.goldBet >= Bets.maxGold)
        {
            return;
        }
        if (!Bets.AddBetGold(Game.Wallet.GetResourceGold()))
        {
            ControlUIShop.Current?.OpenPanelShopPackage(closeParent: false);
            return;
        }
        UpdateUIBet();
        if (Bets.goldBet == Bets.maxGold)
        {
            View.BetMaxGold.Visible = true;
            SetButtonDisable(View.AddBetGold);
        }
        SetButtonEnable(View.SubBetGold);
    }

    public void AddBetSoul()
    {
        if (Bets.soulBet >= Bets.maxSoul)
        {
            return;
        }
        var wallet = Game.Wallet;
        if (!Bets.AddBetSoul(wallet.GetResourceSoul()))
        {
            var lack = Game.Part<LackOfCurrency>();
            lack.deltaSoul = Bets.soulBet + Bets.Design.stepSoul - wallet.GetResourceSoul();
            PopupManager.Instance.OpenBuyItems(TypeResources.Resources, (int)TypeResourcesValue.Soul, lack.deltaSoul, null);
            return;
        }
        UpdateUIBet();
        if (Bets.soulBet == Bets.maxSoul)
        {
            View.BetMaxSoul.Visible = true;
            SetButtonDisable(View.AddBetSoul);
        }
        SetButtonEnable(View.SubBetSoul);
    }

    public void SubBetGold()
    {
        if (Bets.goldBet < 1)
        {
            return;
        }
        Bets.SubBetGold();
        UpdateUIBet();
        SetButtonEnable(View.AddBetGold);
        if (Bets.goldBet <= 0)
        {
            SetButtonDisable(View.SubBetGold);
        }
        View.BetMaxGold.Visible = false;
    }

    public void SubBetSoul()
    {
        if (Bets.soulBet < 1)
        {
            return;
        }
        Bets.SubBetSoul();
        UpdateUIBet();
        SetButtonEnable(View.AddBetSoul);
        if (Bets.soulBet <= 0)
        {
            SetButtonDisable(View.SubBetSoul);
        }
        View.BetMaxSoul.Visible = false;
    }

    /// <summary>The stakes into the hero record and the fight's hand-off, and on their labels.</summary>
    public void UpdateUIBet()
    {
        if (Game.currentDataPlayer is { } hero)
        {
            hero.goldBet = Bets.goldBet;
            hero.soulBet = Bets.soulBet;
        }
        DataSceneManager.Instance.goldBet = Bets.goldBet;
        DataSceneManager.Instance.soulBet = Bets.soulBet;
        View.BetGold.Text = UtilityGame.ConvertKMT(Bets.goldBet);
        View.BetSoul.Text = UtilityGame.ConvertKMT(Bets.soulBet);
    }

    public static void SetButtonEnable(Button button)
    {
        ArgumentNullException.ThrowIfNull(button);
        button.Color = Color.White;
    }

    public static void SetButtonDisable(Button button)
    {
        ArgumentNullException.ThrowIfNull(button);
        button.Color = _grey;
    }

    // A held button repeats its step after a second, then ten times a second, until it is let go.
    private static void Hold(Button button, Action step)
    {
        button.HoldSeconds = TimeStartHold;
        button.HoldRepeatSeconds = TimeStepHold;
        button.Clicked += step;
        button.Held += step;
    }
}
