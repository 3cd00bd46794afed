/*
 * Fills a sweep window from the stage's saved record, its level row and the hero, then carries a
 * tap through a chain of checks. Bind comes first, and SetInfoBasePVE names the stage before
 * OnOpen reads it. A tap passes CheckServerThen, OnClickSkip, WithinLimit and SkipExecute, and
 * each of them can end it. Those checks use the stamina and maxSkip read when the window was
 * filled. StageSweep does the draws and grants; this class then refreshes the hero, the drop
 * cells, the effects and the limit count.
 */
using Engine.Tweens;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Battle.Combat;
using Game.Campaign;
using Game.Data;
using Game.Economy;
using Game.Net;
using Game.Save;
using Game.Ui.Framework;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Result;

namespace Game.Ui.Older.Sweep;

/// <summary>
/// The older menu's sweep of a cleared campaign stage, once or ten times, for skip tickets and the stage's
/// stamina within its sweep limit. Nothing is spent without the server's time; the draws and grants are the
/// newer sweep panel's rule.
/// </summary>
public sealed class ControlUISkipBattle : AnimatorPanel
{
    public const float EffectRise = 70f;

    private StageSweep? _sweeps;
    private DropStrip _drops = null!;
    private SkipBattleView _view = null!;
    /// <summary>
    /// True from a tap until the waiting popup has closed, so a second tap in between starts no
    /// second request.
    /// </summary>
    private bool _waitingForTime;

    public TypeLevelMap typeMap { get; private set; } = TypeLevelMap.Normal;

    public int mapId { get; private set; }

    public int stageId { get; private set; }

    /// <summary>
    /// Seconds of the record's clear time; 0 without a record.
    /// </summary>
    public int timeOver { get; private set; }

    public int bestTimeOver { get; private set; }

    public int gold { get; private set; }

    public int goldBonus { get; private set; }

    public int exp { get; private set; }

    public int expBonus { get; private set; }

    public int level { get; private set; }

    public float expPercent { get; private set; }

    /// <summary>
    /// Cost of one sweep; OnClickSkip multiplies it by the count.
    /// </summary>
    public int stamina { get; private set; }

    /// <summary>
    /// Written only for a limited stage, so it can still hold an earlier stage's number on an
    /// unlimited one. Ask CheckSkipUnlimited before reading it.
    /// </summary>
    public int maxSkip { get; private set; }

    /// <summary>
    /// Null when the stage has no record; the window then shows zero times and amounts and counts
    /// no used sweeps.
    /// </summary>
    public MapDataState? dataMap { get; private set; }

    public MapLevel? mapLevel { get; private set; }

    /// <summary>The draws and grants, shared with the newer sweep panel.</summary>
    public StageSweep Sweeps => _sweeps ??= new StageSweep(game, ObjectDataManager.Instance);

    public SkipBattleView View => _view;

    public IReadOnlyCollection<ItemAccessoryWinLose> listActiveRecipes => _drops.listActiveRecipes;

    public static ControlUIMainMenu? controlsUI => SceneMainMenu.controls?.controlsUI;

    public void Bind(SkipBattleView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        _drops = new DropStrip(view.Grid, Transform);
        windowType = TypeWindowInMainMenu.SkipBattlePVE;
        BindRoot(view.Root);
        BindPanel(view.Panel);
        // Handlers are added, not replaced, so binding the same view twice would call each of them
        // twice per tap.
        view.Skip1.Clicked += ClickSkipBattle;
        view.Skip10.Clicked += ClickSkipBattleMore;
        view.BuySkip.Clicked += OpenBuySkipPVE;
        view.Close.Clicked += Close;
    }

    /// <summary>The stage the next opening shows.</summary>
    public void SetInfoBasePVE(TypeLevelMap difficulty, int map, int stage) => (typeMap, mapId, stageId) = (difficulty, map, stage);

    protected override void OnOpen() => SetValueDialogPVE();

    /// <summary>Reads the stage's record and row and the hero again, and fills the window.</summary>
    public void SetValueDialogPVE()
    {
        // Without the level manager nothing is read, and the labels and mapLevel keep what they
        // had.
        if (MapLevelManager.Instance is not { } maps)
        {
            return;
        }
        dataMap = maps.GetDataStage(typeMap, mapId, stageId);
        mapLevel = maps.GetDataStageRaw(mapId, stageId);
        var perSweep = StageSweep.PerSweep(mapLevel, null, typeMap);
        // The entries are read by position, gold first and experience second. Each is capped at
        // int.MaxValue before the cast, which could otherwise wrap a larger value.
        goldBonus = (int)Math.Min(int.MaxValue, perSweep[0].value);
        expBonus = (int)Math.Min(int.MaxValue, perSweep[1].value);
        timeOver = dataMap is null ? 0 : UtilityGame.ConvertSecond(new Vector2(dataMap.clearTime.x, dataMap.clearTime.y));
        bestTimeOver = dataMap is null ? 0 : UtilityGame.ConvertSecond(new Vector2(dataMap.bestTime.x, dataMap.bestTime.y));
        // A missing record or a negative amount becomes 0, so the label cannot read "+-5".
        gold = Math.Max(0, dataMap?._goOb ?? 0);
        exp = Math.Max(0, dataMap?._exOb ?? 0);
        ReadHero();
        stamina = mapLevel.stamina;
        // Ids count from 0 and the title from 1: map 0, stage 4 reads "1-5" after the word for
        // stage.
        _view.Title.Text = UtilityGame.Format("{0} {1}-{2}", Localize.GetLocalizedString("stage"), mapId + 1, stageId + 1);
        _view.Time.Text = Clock(timeOver);
        _view.TimeB.Text = Clock(bestTimeOver);
        _view.Gold.Text = "+" + UtilityGame.ConvertKMT(gold);
        _view.GoldB.Text = "+" + UtilityGame.ConvertKMT(goldBonus);
        _view.Exp.Text = "+" + UtilityGame.ConvertKMT(exp);
        _view.ExpB.Text = "+" + UtilityGame.ConvertKMT(expBonus);
        // Counted by their icons: a name after a number would need each language's case.
        _view.Stamina.Text = Icons.CurrencyAmount.Of(TypeResourcesValue.Stamina, "-" + UtilityGame.ConvertKMT(stamina));
        _view.Skip.Text = Icons.CurrencyAmount.Of(TypeResourcesValue.Skip, "-1");
        _view.Skipx10.Text = Icons.CurrencyAmount.Of(TypeResourcesValue.Skip, "-10");
        if (!mapLevel.CheckSkipUnlimited())
        {
            // Set before UpdateInfoSkip, which compares the used count with it.
            maxSkip = mapLevel.skip;
            UpdateInfoSkip();
            _view.TextSkip.Visible = true;
        }
        else
        {
            _view.TextSkip.Visible = false;
            // Enabled again explicitly, as a limited stage shown earlier may have left them
            // disabled.
            _view.Skip1.Enabled = true;
            _view.Skip10.Enabled = true;
        }
    }

    /// <summary>The two buttons and the used/max count of a limited stage.</summary>
    public void UpdateInfoSkip()
    {
        var used = dataMap?.skipState ?? 0;
        // A button stays on only if its whole batch fits: with 3 used of 10, one more makes 4 and
        // is allowed, ten more make 13 and are not.
        _view.Skip1.Enabled = used + 1 <= maxSkip;
        _view.Skip10.Enabled = used + 10 <= maxSkip;
        _view.TextSkip.Text = used.ToString(CultureInfo.InvariantCulture) + "/" + maxSkip.ToString(CultureInfo.InvariantCulture);
    }

    public void ClickSkipBattle() => CheckServerThen(1);

    public void ClickSkipBattleMore() => CheckServerThen(10);

    /// <summary>The checks in order: tickets, stamina, bag room (its play button goes on), the limit; then the sweeps.</summary>
    public void OnClickSkip(int count)
    {
        var wallet = game.Wallet;
        var lack = LackOfCurrency.Current;
        if (!wallet.CheckResource(TypeResources.Resources, (int)TypeResourcesValue.Skip, count))
        {
            // The shortfall is recorded before the popup opens: 10 asked with 4 held gives 6.
            lack.deltaSkip = count - wallet.GetResourceSkip();
            controlsUI?.OpenNotificationLackResource(TypeTabShop.Skip);
            return;
        }
        // Widened before multiplying, so ten times a large cost cannot overflow an int; the
        // shortfall below is capped for the same reason.
        var cost = (long)count * stamina;
        if (!wallet.CheckResource(TypeResources.Resources, (int)TypeResourcesValue.Stamina, cost))
        {
            lack.deltaStamina = (int)Math.Min(int.MaxValue, cost - wallet.GetResourceStamina());
            controlsUI?.OpenNotificationLackResource(TypeTabShop.Stamina);
            return;
        }
        if (game.dataPlayerCreated?.IsFullSlot(TypeResources.Materials) == true)
        {
            // The callback keeps the count and resumes at WithinLimit, so the ticket, stamina and
            // bag checks are not repeated. Run can still refuse, and SkipExecute then stops.
            this.PostEvent(EventID.ShowFullSlotPopup, new FullSlotOutbound { callBackPlay = () => WithinLimit(count), typeSlot = TypeResources.Materials });
            return;
        }
        WithinLimit(count);
    }

    /// <summary>Sweeps the stage <paramref name="count"/> times; refused payments change nothing.</summary>
    public void SkipExecute(int count)
    {
        // A null result means no sweep took place, so the window is left untouched.
        if (mapLevel is null || Sweeps.Run(count, typeMap, mapId, stageId, mapLevel, dataMap) is null)
        {
            return;
        }
        // Read after the run, since the experience granted may have changed the level and the bar.
        ReadHero();
        CreateAccessory();
        UpdateEffect(count);
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.SkipBattle);
        if (!mapLevel.CheckSkipUnlimited())
        {
            // The record is not fetched again: the count comes from the dataMap that was handed to
            // Run.
            UpdateInfoSkip();
        }
    }

    public static void OpenBuySkipPVE() => controlsUI?.OpenNotificationLackResource(TypeTabShop.Skip);

    /// <summary>One cell per recipe unit drawn; the last sweep's cells go back to the reuse stacks first.</summary>
    public void CreateAccessory()
    {
        _drops.Clear();
        // Only recipes get cells here; when none were drawn the strip stays cleared.
        if (Sweeps.resourceAccessory.TryGetValue(TypeResources.Recipes, out var recipes))
        {
            foreach (var (recipeId, count) in recipes)
            {
                // A recipe drawn three times gives three cells of 1, not one cell of 3.
                for (var i = 0; i < count; i++)
                {
                    _drops.CreateItem(TypeResources.Recipes, recipeId, 0, 1);
                }
            }
        }
    }

    /// <summary>Floating copies of the gold, stamina and ticket labels; ten sweeps append a "0".</summary>
    public void UpdateEffect(int count)
    {
        ClaimEffect(_view.Gold, count);
        ClaimEffect(_view.GoldB, count);
        ClaimEffect(_view.Stamina, count);
        ClaimEffect(count == 1 ? _view.Skip : _view.Skipx10, count);
    }

    /// <summary>The copy rises 70 over half a second and fades out in its second half, then goes.</summary>
    public static Label ClaimEffect(Label source, int count)
    {
        ArgumentNullException.ThrowIfNull(source);
        // The copy becomes a sibling of its source, so a label without a parent is refused.
        var parent = source.Parent ?? throw new InvalidOperationException("A claim effect needs a label on screen.");
        var copy = parent.AddLabel(source.Name + "Effect", source.Text + (count > 1 ? "0" : ""), source.FontSize, Anchor.Top, size: source.SizeDelta,
            position: source.AnchoredPosition, alignment: source.Alignment);
        // The copy is created with a top anchor; taking over the source's anchors and pivot makes
        // it start exactly over labels anchored elsewhere.
        copy.AnchorMin = source.AnchorMin;
        copy.AnchorMax = source.AnchorMax;
        copy.Pivot = source.Pivot;
        copy.Color = source.Color;
        copy.Scale = source.Scale;
        // Keeps a parent's layout from giving the copy a slot and shifting the real labels.
        copy.IgnoreLayout = true;
        // Taken once the anchors are final. Y grows downwards, so a copy starting at 100 ends at
        // 30, higher up, while X stays fixed.
        var start = copy.AnchoredPosition;
        var sequence = Tweening.Sequence();
        sequence.Append(Tweening.To(y => copy.AnchoredPosition = new Vector2(start.X, y), start.Y, start.Y - EffectRise, 0.5f));
        // Joined to the rise, it waits 0.25 s and fades for 0.25 s, so both end at 0.5 s and the
        // copy is removed once invisible.
        sequence.Join(copy.FadeTo(0f, 0.25f).SetDelay(0.25f));
        sequence.OnComplete(copy.RemoveFromParent);
        sequence.SetTarget(copy);
        return copy;
    }

    private void WithinLimit(int count)
    {
        // The buttons' state may be old by the time the server or the bag popup lets the tap
        // through, so the limit is tested again. With 5 used of 10, a batch of ten makes 15 and
        // ends here silently.
        if (mapLevel is null || (!mapLevel.CheckSkipUnlimited() && (dataMap?.skipState ?? 0) + count > maxSkip))
        {
            return;
        }
        SkipExecute(count);
    }

    // A sweep needs the server's time: offline nothing is spent.
    private void CheckServerThen(int count)
    {
        if (_waitingForTime)
        {
            return;
        }
        _waitingForTime = true;
        var popups = PopupManager.Instance;
        popups.OpenWaiting(Localize.GetLocalizedString("waiting"));
        // Both the server's answer and the case without a server end here; the work waits until
        // the waiting popup has closed.
        Action<string> onTime = time => popups.CloseWaiting(() =>
        {
            // Cleared before the exits below, so that a failed request does not block later taps.
            _waitingForTime = false;
            // The window may have been destroyed while the answer was on its way.
            if (IsDestroyed)
            {
                return;
            }
            if (string.IsNullOrEmpty(time))
            {
                popups.OpenNotification(Localize.GetLocalizedString("internet_required"), isYesNo: false);
                return;
            }
            OnClickSkip(count);
        });
        if (ServerManager.Instance is { } server)
        {
            server.GetTime(onTime);
            return;
        }
        // Without a server manager an empty time takes the same path: the waiting popup closes and
        // the connection notice appears.
        onTime("");
    }

    private void ReadHero()
    {
        var hero = game.HeroLv;
        // Only a CharacterLevel supplies a percentage; otherwise the bar is empty, and without a
        // hero level the label shows 1.
        expPercent = hero is CharacterLevel levels ? levels.GetPercentExp() : 0f;
        level = hero?.UILevel ?? 1;
        _view.Level.Text = UtilityGame.Format("{0} {1}", Localize.GetLocalizedString("level"), level);
        _view.ExpBar.Value = expPercent;
    }

    /// <summary>
    /// Minutes do not roll over into hours: 125 gives "02:05" and 3725 gives "62:05".
    /// </summary>
    private static string Clock(int seconds) =>
        (seconds / 60).ToString("D2", CultureInfo.InvariantCulture) + ":" + (seconds % 60).ToString("D2", CultureInfo.InvariantCulture);
}
