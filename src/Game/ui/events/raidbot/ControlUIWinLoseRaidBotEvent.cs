using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Battle.Modes;
using Game.Battle.Modes.Pvp;
using Game.Economy;
using Game.Events.RaidBot;
using Game.Foundation.Scenes;
using Game.Pvp;
using Game.Ui.Older.Offers;
using Game.Ui.Older.Popups;
using Game.Ui.Shop;

namespace Game.Ui.Events.RaidBot;

/// <summary>
/// The raid-bot fight's result in the auto-battle scene: won or lost, the bot's reward, the claim after a win, a
/// retry for the bot's stamina after a loss, and the way back to the menu's raid-bot tab.
/// </summary>
public sealed class ControlUIWinLoseRaidBotEvent : Behaviour
{
    private GameManager _game = null!;

    public const float LoseAlpha = 0.33333334f;

    private ControlUIWinLoseRaidBotEventView _view = null!;

    public UiNode Root => _view.Root;

    public UiNode content => _view.Content;

    public UiNode headerWin => _view.HeaderWin;

    public UiNode headerLose => _view.HeaderLose;

    public Button buttonClaim => _view.ButtonClaim;

    public Button buttonRetry => _view.ButtonRetry;

    public Label labelRetry => _view.LabelRetry;

    public RewardStrip uIShowItemsData => _view.Rewards;

    public RewardStrip uIShowItemsDataClaim => _view.ClaimRewards;

    public UiNode panelReward => _view.PanelReward;

    public Image spriteParentReward => _view.RewardBack;

    public Label labelNoReward => _view.NoReward;

    public bool IsWin { get; private set; }

    public void Bind(ControlUIWinLoseRaidBotEventView view, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        _view = view ?? throw new ArgumentNullException(nameof(view));
        view.ButtonClaim.Clicked += Claim;
        view.ButtonRetry.Clicked += () => Retry(_game);
        view.Back.Clicked += BackToEvent;
        view.ClaimBack.Clicked += BackToEvent;
        view.Root.Visible = false;
        view.PanelReward.Visible = false;
    }

    /// <summary>The bot just fought; the blank row when the roster lacks it.</summary>
    private static Data.EventRaidBotRow Row(GameManager game) => RaidBotProgress.Current(game, ManagerEventRaidBotMode.rewardId);

    public void UpdateWinLose(bool isWin)
    {
        IsWin = isWin;
        var game = _game;
        var row = Row(game);
        _view.Root.Visible = true;
        content.Visible = true;
        panelReward.Visible = false;
        headerWin.Visible = isWin;
        headerLose.Visible = !isWin;
        _view.Particle.Visible = isWin;
        var claimed = game.dataAccount?.dataEventRaidBot is { } record && RaidBotProgress.IsClaimed(record, row.id);
        buttonClaim.Visible = isWin && !claimed;
        buttonRetry.Visible = !isWin;
        buttonRetry.Enabled = !isWin;
        _view.ButtonGrid.MarkLayoutDirty();
        PvpFightCount.Count(game.Counter);
        labelRetry.Text = ShopTexts.ActionCost(Localize.GetLocalizedString("replay"), TypeResourcesValue.Stamina, row.stamina);
        uIShowItemsData.Fill(row.reward);
        if (isWin)
        {
            uIShowItemsDataClaim.Fill(row.reward);
        }
        AfterGenerateItems(isWin);
    }

    /// <summary>
    /// A win shows the bot's reward in full; a loss pays nothing, so the reward shows faded to a third, cells and all, as
    /// the prize of a win, over the line that says the loss pays none.
    /// </summary>
    public void AfterGenerateItems(bool isWin)
    {
        spriteParentReward.Alpha = isWin ? 1f : LoseAlpha;
        _view.NoReward.Visible = !isWin;
    }

    /// <summary>The same bot again for its stamina; short of it, the stamina notice.</summary>
    public static void Retry(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        var row = Row(game);
        if (RaidBotFight.Pay(game, row, missing => ControlUiBuyTurn.OpenNotificationLackResource((int)TypeResourcesValue.Stamina, missing)))
        {
            ManagerModeBase.Instance?.ReplayGame();
        }
    }

    public void Claim()
    {
        content.Visible = false;
        panelReward.Visible = true;
        RaidBotClaims.Claim(_game, Row(_game));
    }

    /// <summary>Back to the menu, which opens the raid-bot tab again.</summary>
    public static void BackToEvent()
    {
        if (SceneManager.Instance is { } scenes)
        {
            scenes.eventChangeScene = TypeEventScene.OpenLimitedEvent;
        }
        ManagerModeBase.Instance?.BackMenu();
    }
}
