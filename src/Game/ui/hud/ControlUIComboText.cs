using Engine.Animation;
using Engine.Ui.Widgets;

namespace Game.Ui.Hud;

/// <summary>The combo counter: the count and a burst on a skeleton, one appear and one hit animation per band.</summary>
public sealed class ControlUIComboText
{
    public const string SkeletonPath = "skeletons/combo";

    public ControlUIComboText(Engine.Ui.UiNode root, Label comboText, SkeletonAnimator? animCombo)
    {
        Root = root;
        this.comboText = comboText;
        this.animCombo = animCombo;
    }

    public string[] appear = ["appear1", "appear2", "appear3", "appear4", "appear5", "appear6"];
    public string[] hit = ["hit1", "hit2", "hit3", "hit4", "hit5", "hit6"];

    /// <summary>The combo box the HUD opens and closes.</summary>
    public Engine.Ui.UiNode Root { get; }

    public Label comboText { get; }

    public SkeletonAnimator? animCombo { get; }

    /// <summary>The name last set on the skeleton's first track.</summary>
    public string LastAnimation { get; private set; } = "";

    /// <summary>Whether the burst behind the count is drawn.</summary>
    public bool IsBurstShown => animCombo is { GameObject.ActiveSelf: true };

    /// <summary>Hides the box and the burst behind it: a burst left on with no count reads as a stray sun.</summary>
    public void Hide()
    {
        Root.Visible = false;
        animCombo?.GameObject.SetActive(false);
    }

    public void SetComboText(int count)
    {
        comboText.Text = count.ToString(CultureInfo.InvariantCulture);
        comboText.Visible = true;
        LastAnimation = AnimationFor(count, appear, hit);
        if (animCombo is not null)
        {
            animCombo.GameObject.SetActive(true);
            animCombo.Initialize(overwrite: false);
            animCombo.State?.SetAnimation(0, LastAnimation, false);
        }
    }

    /// <summary>The band's appear on its first count, its hit after; 31 to 40 replays the 21 to 30 pair.</summary>
    public static string AnimationFor(int count, string[] appear, string[] hit)
    {
        ArgumentNullException.ThrowIfNull(appear);
        ArgumentNullException.ThrowIfNull(hit);
        var (index, first) = count switch
        {
            <= 10 => (0, 1),
            <= 20 => (1, 11),
            <= 30 => (2, 21),
            <= 40 => (2, 31),
            <= 50 => (3, 41),
            <= 60 => (4, 51),
            _ => (5, 61),
        };
        return count == first ? appear[index] : hit[index];
    }
}
