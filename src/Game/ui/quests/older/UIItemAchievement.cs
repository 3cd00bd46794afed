/*
 * Shows one achievement at a time in a row that the window's wrapping list reuses. Bind attaches
 * the widgets and the claim click once, then each SetAchievement stores the entry and redraws the
 * row from AchievementManager's state. A claim goes to the manager, then to analytics, then plays
 * the rising copy of the reward; the row is redrawn when the window hears
 * UpdateAchievementProcess.
 */
using Engine.Ui;
using Game.Data;
using Game.Economy;
using Game.Quests;
using Game.Services.Analytics;

namespace Game.Ui.Quests.Older;

/// <summary>An achievement row of the older window: name, description, the bar for incremental rows, the soul reward and its button.</summary>
public sealed class UIItemAchievement : Behaviour
{
    private UIItemAchievementView _view = null!;

    public Color progressColor { get; set; } = new(1f, 0f, 0f, 1f);
    public Color missionColor { get; set; } = new(0f, 1f, 0f, 1f);
    public Color progressDoneColor { get; set; } = new(0f, 1f, 0f, 1f);
    public AchievementCsv? myAchievement { get; private set; }

    public UIItemAchievementView View => _view;

    /// <summary>
    /// Call once, before SetAchievement: each call adds another click handler to the claim button.
    /// </summary>
    public void Bind(UIItemAchievementView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        view.Claim.Clicked += OnClickClaimButton;
    }

    public void SetAchievement(AchievementCsv row)
    {
        myAchievement = row;
        Draw();
    }

    // A row that cannot be drawn stays as it is; the list goes on.
    private void Draw()
    {
        if (myAchievement is not { } row)
        {
            return;
        }
        // Catching here confines a failure to this row; values assigned before the throw remain.
        try
        {
            var manager = AchievementManager.Instance;
            _view.Name.Text = ExecuteName(row);
            // A currency an achievement counts is written as its icon code (":soul:"), drawn as the icon.
            _view.Description.Text = Heroes.ShownText.Of(Localize.GetLocalizedString(row.description.Length > 0 ? row.description : row.idString));
            _view.Progress.Visible = row.isIncremental;
            _view.ProgressText.Visible = row.isIncremental;
            if (row.isIncremental)
            {
                // The cast keeps the fraction, so 3 of 12 steps gives 0.25, and a goal of zero
                // gives an empty bar instead of a division by zero.
                _view.Progress.Value = row.totalSteps == 0 ? 0f : (float)manager.CurrentStep(row) / row.totalSteps;
                _view.ProgressText.Text = ExecuteProgress(row);
            }
            _view.RewardInfo.Text = Icons.CurrencyAmount.Of(TypeResourcesValue.Soul, row.rewardValue.ToString(CultureInfo.InvariantCulture));
            var claimed = AchievementManager.Instance.IsRewarded(row);
            var claimable = manager.IsCanReward(row);
            // Exactly one of the three shows: the tick once rewarded, the claim button when
            // claimable and not yet rewarded, otherwise the disabled button.
            _view.Claim.Visible = claimable && !claimed;
            _view.Tick.Visible = !_view.Claim.Visible && claimed;
            _view.NotClaim.Visible = !_view.Claim.Visible && !claimed;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Warning("ui", $"achievement row {row.id} not drawn: {e.Message}");
        }
    }

    /// <summary>
    /// Also called by the window's ClaimFirstAchievement. The claim runs first, so if it throws,
    /// neither the tracking call nor the effect follows.
    /// </summary>
    public void OnClickClaimButton()
    {
        if (myAchievement is not { } row)
        {
            return;
        }
        try
        {
            AchievementManager.Instance.ClaimAchievement(row.id);
            BaseTracking.Instance?.firebase?.UnlockAchievement(row.id);
            ClaimEffect();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Warning("ui", $"achievement {row.id} claim: {e.Message}");
        }
    }

    /// <summary>A copy of the reward's text rises beside it and fades.</summary>
    public void ClaimEffect()
    {
        var source = _view.RewardInfo;
        // The copy joins the label's own parent, so both share the same coordinates.
        var parent = source.Parent ?? _view.Root;
        var copy = parent.AddLabel("ClaimEffect", source.Text, source.FontSize, alignment: source.Alignment);
        copy.Color = source.Color;
        // Qualified because the plain name would mean this method.
        Older.ClaimEffect.Play(parent, copy, source);
    }

    public static string ExecuteName(AchievementCsv row)
    {
        ArgumentNullException.ThrowIfNull(row);
        return DesignTexts.Name(row.localizeName, row._name);
    }

    /// <summary>The step in its colour, "/", and the goal in the mission colour.</summary>
    public string ExecuteProgress(AchievementCsv row)
    {
        ArgumentNullException.ThrowIfNull(row);
        var step = AchievementManager.Instance.CurrentStep(row);
        var colour = AchievementManager.Instance.IsRewarded(row) ? progressDoneColor : progressColor;
        return UIItemQuest.Colour(Hex(colour), UtilityGame.ConvertKMT((float)step)) + "/" + UIItemQuest.Colour(Hex(missionColor), UtilityGame.ConvertKMT(row.totalSteps));
    }

    /// <summary>
    /// Channels must lie within 0 to 1, since X2 only sets a minimum width and a larger value could
    /// take three digits. Fractions are cut, so 0.5 becomes 127, or 7F; alpha is dropped.
    /// </summary>
    private static string Hex(Color c) => string.Create(CultureInfo.InvariantCulture,
        $"{(int)(c.R * 255):X2}{(int)(c.G * 255):X2}{(int)(c.B * 255):X2}");
}
