/*
 * Shows one trick-mode reward with a bar of the best round reached against the round it asks for.
 * Bind runs once and measures the bar's full width from its background; GeneralReward then sets
 * the text, bar and claim state on each draw and keeps the data that Claim passes on.
 */
using Game.App;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Events.Halloween;

namespace Game.Ui.Events.Halloween;

/// <summary>One trick-mode row: the round to reach, a bar of the best round against it, the rewards and the claim.</summary>
public sealed class HalloweenEventTrickModeRow : Behaviour
{
    private GameManager _game = null!;

    public EventRewardRowView View { get; private set; } = null!;

    public Label progressText { get; private set; } = null!;

    public Image progressImage { get; private set; } = null!;

    public Image progressImageBg { get; private set; } = null!;

    /// <summary>The fill's full width: the background's, less one.</summary>
    public float sizeProgressWidth { get; private set; }

    public HalloweenRewardData? dataHalloween { get; private set; }

    public void Bind(EventRewardRowView view, Image background, Image fill, Label text, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        View = view ?? throw new ArgumentNullException(nameof(view));
        progressImageBg = background ?? throw new ArgumentNullException(nameof(background));
        progressImage = fill ?? throw new ArgumentNullException(nameof(fill));
        progressText = text ?? throw new ArgumentNullException(nameof(text));
        // Read once here, so a background resized after Bind would leave the bar scaled to the old
        // width.
        sizeProgressWidth = background.SizeDelta.X - 1f;
        view.ButtonClaim.Clicked += Claim;
    }

    public void GeneralReward(HalloweenRewardData row, int highest, bool claimed)
    {
        dataHalloween = row ?? throw new ArgumentNullException(nameof(row));
        View.Rewards.Fill(row.rewards);
        View.NameEvent.Text = UtilityGame.Format(Localize.GetLocalizedString("reach_round"), row.roundRequired);
        // A required round of zero or less counts as full, which also avoids dividing by zero.
        // Otherwise, with a full width of 400, best round 5 of 20 gives 0.25 and a fill of 100,
        // and round 25 of 20 is held at 400.
        var fraction = row.roundRequired <= 0 ? 1f : Math.Clamp(highest / (float)row.roundRequired, 0f, 1f);
        progressImage.SizeDelta = progressImage.SizeDelta with { X = (int)(sizeProgressWidth * fraction) };
        // With no round reached the fill is hidden outright instead of being drawn at zero width.
        progressImage.Visible = highest > 0;
        // The text is not clamped as the bar is, so it can read 25/20.
        progressText.Text = highest.ToString(CultureInfo.InvariantCulture) + "/" + row.roundRequired.ToString(CultureInfo.InvariantCulture);
        View.ShowState(claimable: !claimed && highest >= row.roundRequired, notYet: !claimed && highest < row.roundRequired, claimed: claimed);
    }

    public void Claim()
    {
        View.ShowState(claimable: false, notYet: false, claimed: true);
        if (dataHalloween is { } row)
        {
            HalloweenClaims.ClaimTrickMode(_game, row);
        }
    }
}
