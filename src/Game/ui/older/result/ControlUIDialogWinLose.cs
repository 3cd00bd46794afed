/*
 * Writes a finished campaign battle into the labels, stars and revive views of the older dialog,
 * and passes its button clicks on. The constructor wires the buttons once; after that the caller
 * picks one SetValueDialog form and adds the star, time-over, game-over and revive calls that suit
 * the result. Both forms end in SetLevel. Replay and next go straight to the battle source, the
 * accessory, character and skill shortcuts leave through QKControlUIPVEWinLose with that source,
 * and the strengthen shortcut asks the running battle manager.
 */
using Engine.Reactive;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Battle.Modes;
using Game.Campaign;
using Game.Data;
using Game.Foundation.Scenes;
using Game.Ui.Result;

namespace Game.Ui.Older.Result;

/// <summary>What the older win/lose dialog was built with; the optional labels may be absent.</summary>
public sealed record DialogWinLoseView(
    Label Gold, Label? Soul, Label Time, Label Exp, Label GoldB, Label? SoulB, Label TimeB, Label ExpB,
    Label Lable, Label Message, Label Level, Label EventCoin, Label? Round, Label? RoundB,
    Button Accessories, Button UpdateChar, Button UpdateSkill, ProgressBar Exp01, Label Star1, Label Star2, Label Star3,
    UiNode? Share, Button Replay, Button Next, Button Stronger, Button VideoRevive, Button GemRevive, UiNode CanRevive, UiNode CanNotRevive,
    Label? ReviveVideo);

/// <summary>
/// The older campaign result dialog: times, gold, soul and experience beside their best, the level bar, event coins,
/// stars, the revive views of a time-over and a game-over, and the replay, next and strengthen shortcuts.
/// </summary>
public sealed class ControlUIDialogWinLose
{
    public const float ShareDelaySeconds = 1f;

    /// <summary>
    /// The pending wait before the share button shows; kept so that a new request can cancel it.
    /// </summary>
    private IDisposable? _share;

    public ControlUIDialogWinLose(DialogWinLoseView view, IBattleResultSource source)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(source);
        View = view;
        Source = source;
        if (view.ReviveVideo is { } caption)
        {
            // The caption is set once here, with the ":video:" mark put into the localized text.
            caption.Text = UtilityGame.Format(Localize.GetLocalizedString("watch_video_to_reborn"), ":video:");
        }
        // These handlers are not removed in this class, so a view should get one dialog: a second
        // one on the same view would make a click act twice.
        view.Replay.Clicked += OnClickReplayButton;
        view.Next.Clicked += OnClickNextButton;
        view.Stronger.Clicked += OpenStronger;
        view.Accessories.Clicked += OpenAccessories;
        view.UpdateChar.Clicked += OpenUpdateChar;
        view.UpdateSkill.Clicked += OpenUpdateSkill;
        if (view.Share is { } share)
        {
            // Hidden from the start, so that ShowButtonShareFacebook decides when it appears.
            share.Visible = false;
        }
    }

    public DialogWinLoseView View { get; }

    /// <summary>The campaign battle the buttons act on.</summary>
    public IBattleResultSource Source { get; }

    /// <summary>The first form; a fighting mode never shows it and goes back to the menu instead.</summary>
    public void SetValueDialog(int time, int bestTime, int gold, int bestGold, int exp, int bestExp, int level, float expFraction, int eventCoin)
    {
        // Checked before any label is written, so in a fighting mode the dialog keeps its former
        // values while the battle goes back to the menu.
        if (ModeManager.IsFightingMode)
        {
            Source.BackMenu();
            return;
        }
        View.Time.Text = TimeFormats.Clock(time);
        View.TimeB.Text = Framework.PlainValues.Clock(bestTime);
        View.Gold.Text = Plus(gold);
        View.GoldB.Text = Plus(bestGold);
        View.Exp.Text = Plus(exp);
        View.ExpB.Text = Plus(bestExp);
        SetLevel(level, expFraction, eventCoin);
    }

    /// <summary>The second form, with soul and rounds; absent labels are skipped and the best experience is not written.</summary>
    public void SetValueDialog(int time, int bestTime, int gold, int bestGold, int soul, int bestSoul, int exp, int level, float expFraction,
        int eventCoin, int reached, int best)
    {
        View.Time.Text = TimeFormats.Clock(time);
        View.TimeB.Text = Framework.PlainValues.Clock(bestTime);
        // Rounds are plain counts in the invariant culture, without the plus sign and shortening
        // that the gold, soul and experience get.
        if (View.Round is { } round)
        {
            round.Text = reached.ToString(CultureInfo.InvariantCulture);
        }
        if (View.RoundB is { } roundB)
        {
            roundB.Text = best.ToString(CultureInfo.InvariantCulture);
        }
        View.Gold.Text = Plus(gold);
        View.GoldB.Text = Plus(bestGold);
        if (View.Soul is { } s)
        {
            s.Text = Plus(soul);
        }
        if (View.SoulB is { } sb)
        {
            sb.Text = Plus(bestSoul);
        }
        View.Exp.Text = Plus(exp);
        SetLevel(level, expFraction, eventCoin);
    }

    /// <summary>1 to 3 stars lit of the three; another count leaves them as they were.</summary>
    public void SetValueIsWin(int stars)
    {
        // With 0 stars, for instance, nothing is repainted, so a caller that reuses the dialog
        // still sees the stars of the last painted result.
        if (stars is < 1 or > 3)
        {
            return;
        }
        StarRow.Paint([View.Star1, View.Star2, View.Star3], stars, StarRow.Gold);
    }

    public void SetValueIsTimeOver(int price)
    {
        // The revive row is looked up by the current map level, or level 0 when there is no level
        // manager. The row only supplies the currency icon here; the price shown is the caller's.
        var row = ObjectDataManager.Instance!.GetDataRevive(MapLevelManager.Instance?.GetLevelMap() ?? 0);
        var seconds = ObjectDataManager.Instance.dataReviveValue.timeOverTimeRevive;
        View.Lable.Text = Localize.GetLocalizedString("time_over");
        // The arguments fill the localized text by position: price, icon, then seconds. Changing
        // their order would need the same change in the translations.
        View.Message.Text = Localize.GetFormatedLocalizedString("revive_time_over", price, Icons.CurrencyAmount.IconOf(row.valueTimeOver), seconds);
    }

    public void SetValueIsGameOver(int price)
    {
        // Same lookup as for a time-over, but the icon comes from the row's game-over currency,
        // and the text takes no seconds.
        var row = ObjectDataManager.Instance!.GetDataRevive(MapLevelManager.Instance?.GetLevelMap() ?? 0);
        View.Lable.Text = Localize.GetLocalizedString("game_over");
        View.Message.Text = Localize.GetFormatedLocalizedString("revive_game_over", price, Icons.CurrencyAmount.IconOf(row.valueGameOver));
    }

    public void SetCanRevive(bool byCurrency, bool byVideo)
    {
        // Exactly one of the two views shows. With video only, for example, CanRevive is visible,
        // its gem button is disabled and its video button enabled; with neither, CanNotRevive
        // takes its place.
        View.CanRevive.Visible = byCurrency || byVideo;
        View.CanNotRevive.Visible = !byCurrency && !byVideo;
        View.GemRevive.Enabled = byCurrency;
        View.VideoRevive.Enabled = byVideo;
    }

    /// <summary>Shows the share button a real second later, paused game or not.</summary>
    public void ShowButtonShareFacebook()
    {
        if (View.Share is not { } share)
        {
            return;
        }
        // A second call within the delay drops the first wait and starts a full second again.
        _share?.Dispose();
        _share = FrameStreams.Timer(ShareDelaySeconds, realtime: true).Subscribe(_ => share.Visible = true);
    }

    public void OnClickReplayButton() => Source.Replay();

    public void OnClickNextButton() => Source.NextStage();

    /// <summary>
    /// Needs no source, so it is static; without a running battle manager the click does nothing.
    /// </summary>
    public static void OpenStronger() => ManagerModeBase.Instance?.OpenStronger();

    public void OpenAccessories() => QKControlUIPVEWinLose.Leave(TypeEventScene.OpenAccessories, Source);

    public void OpenUpdateChar() => QKControlUIPVEWinLose.Leave(TypeEventScene.OpenUpdateChar, Source);

    public void OpenUpdateSkill() => QKControlUIPVEWinLose.Leave(TypeEventScene.OpenUpgradeSkill, Source);

    private void SetLevel(int level, float expFraction, int eventCoin)
    {
        View.Level.Text = level.ToString(CultureInfo.InvariantCulture);
        View.EventCoin.Text = eventCoin.ToString(CultureInfo.InvariantCulture);
        // The fraction goes to the bar as it comes, with no clamping here.
        View.Exp01.Value = expFraction;
    }

    /// <summary>
    /// Takes a long, so the int amounts widen on the way in; the sign is put before the shortened
    /// number.
    /// </summary>
    private static string Plus(long value) => "+" + UtilityGame.ConvertKMT(value);
}
