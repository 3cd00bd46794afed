/*
 * Shows what a level-up brought, with the banner animation deciding when the title appears. Bind
 * comes first and takes over the built widgets; the four-number Open then only fills in the texts,
 * while the inherited Open(Action) is what makes the popup visible. OpenAnim plays the banner and
 * must follow the filling, which hides the title again. Close ends the event subscription that
 * OpenAnim began, so the popup can be opened repeatedly.
 */
using Engine.Animation;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Ui.Framework;

namespace Game.Ui.Older.Popups;

/// <summary>
/// The older level-up popup: the selected hero's two levels and stats before and after, and the soul and
/// stamina granted. Its banner grows in and shows the title at its "show_text" event.
/// </summary>
public sealed class ControlUIBonusLevelUp : BasePopup
{
    public const string AppearAnimation = "appear";
    public const string IdleAnimation = "idle";
    public const string ShowTextEvent = "show_text";

    /// <summary>
    /// Kept in a field so that Close removes the same delegate OpenAnim added.
    /// </summary>
    private readonly Action<TrackEntry, AnimationEvent> _handleEvent;
    /// <summary>
    /// True while the handler is attached; it stops a second OpenAnim before a Close from attaching
    /// it twice.
    /// </summary>
    private bool _subscribed;

    public ControlUIBonusLevelUp()
    {
        _handleEvent = HandleEvent;
    }

    public SkeletonAnimator anim { get; private set; } = null!;
    public StatPowerUp atk { get; private set; } = null!;
    public StatPowerUp def { get; private set; } = null!;
    public StatPowerUp hp { get; private set; } = null!;
    public Label gem { get; private set; } = null!;
    public Label stamina { get; private set; } = null!;
    public Label levelBefore { get; private set; } = null!;
    public Label levelAfter { get; private set; } = null!;
    public UiNode title { get; private set; } = null!;
    public UiNode reward { get; private set; } = null!;

    public void Bind(ControlUIBonusLevelUpView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        popupType = PopupType.BonusLevelUp;
        BindPopup(view.Frame.Root, view.Frame.Panel);
        anim = view.Anim;
        atk = view.Atk;
        def = view.Def;
        hp = view.Hp;
        gem = view.Gem;
        stamina = view.Stamina;
        levelBefore = view.LevelBefore;
        levelAfter = view.LevelAfter;
        title = view.Title;
        reward = view.Reward;
        LocalizedLabels.Bind(Transform, view.Texts);
        view.Close.Clicked += OnClickClose;
    }

    /// <summary>Fills the popup with the selected hero's stats at both levels as its card shows them; false, filling nothing, without design data.</summary>
    public bool Open(int oldLevel, int newLevel, int gems, int staminaValue)
    {
        if (ObjectDataManager.Instance?.heroCollection is null)
        {
            Log.Warning("ui", "The level-up popup has no hero rows to read.");
            return false;
        }
        // Both levels are computed for the same game in one go, so the two columns differ only by
        // level.
        var before = HeroSheet.StatsAtShownLevel(game, oldLevel);
        var after = HeroSheet.StatsAtShownLevel(game, newLevel);
        Set(atk, before.Attack, after.Attack);
        Set(def, before.Defense, after.Defense);
        Set(hp, before.Health, after.Health);
        levelBefore.Text = oldLevel.ToString(CultureInfo.InvariantCulture);
        levelAfter.Text = newLevel.ToString(CultureInfo.InvariantCulture);
        // One reward is enough to show the row: 0 gems and 5 stamina show it with a "0" beside the
        // 5, while 0 and 0 hide it.
        reward.Visible = gems >= 1 || staminaValue >= 1;
        gem.Text = gems.ToString(CultureInfo.InvariantCulture);
        stamina.Text = staminaValue.ToString(CultureInfo.InvariantCulture);
        // The title waits for the banner's event, or for OpenAnim's fallback when there is no
        // animation state.
        title.Visible = false;
        return true;
    }

    public void OpenAnim()
    {
        anim.Initialize(overwrite: false);
        // Without a state no event can ever arrive, so the title is shown right away instead of
        // staying hidden.
        if (anim.State is not { } state)
        {
            title.Visible = true;
            return;
        }
        if (!_subscribed)
        {
            state.Event += _handleEvent;
            _subscribed = true;
        }
        // The appear animation plays once on track 0 and idle is queued behind it on the same
        // track, looping.
        state.SetAnimation(0, AppearAnimation, false);
        state.AddAnimation(0, IdleAnimation, true, 0f);
    }

    public void HandleEvent(TrackEntry entry, AnimationEvent e)
    {
        ArgumentNullException.ThrowIfNull(e);
        // Other events of the skeleton are ignored.
        if (e.Name == ShowTextEvent)
        {
            title.Visible = true;
        }
    }

    /// <summary>Closes without a sound and without a close action.</summary>
    public override void Close()
    {
        if (!panel.IsOpen)
        {
            return;
        }
        panel.IsOpen = false;
        panel.DisableLayer();
        panel.animOff.Play(forward: true);
        PopupManager.Instance.ClearCurrent(popupType);
        // Detached on closing, so the next OpenAnim attaches afresh. The flag is cleared even if
        // the state is gone, or that next attachment would be skipped.
        if (_subscribed && anim.State is { } state)
        {
            state.Event -= _handleEvent;
        }
        _subscribed = false;
    }

    public void OnClickClose() => Close();

    private static void Set(StatPowerUp stat, float before, float after)
    {
        // At most two decimals and no trailing zeros: 12 stays "12", 12.5 stays "12.5" and 12.346
        // becomes "12.35".
        stat.before.Text = before.ToString("0.##", CultureInfo.InvariantCulture);
        stat.after.Text = after.ToString("0.##", CultureInfo.InvariantCulture);
    }
}
