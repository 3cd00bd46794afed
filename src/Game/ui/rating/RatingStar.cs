using Engine.Ui.Widgets;

namespace Game.Ui.Rating;

/// <summary>One of the rating panel's five stars: a tap chooses it and every star before it.</summary>
public sealed class RatingStar(int index, Button star, QKPRating rating)
{
    public static readonly Color Off = new(1f, 1f, 1f, 1f);
    public static readonly Color On = new(1f, 235f / 255f, 4f / 255f, 1f);

    public int index { get; } = index;

    public Button star { get; } = star;

    public void ChooseStar() => rating.ChooseStar(index);

    public void OnStar() => star.Label!.Color = On;

    public void OffStar() => star.Label!.Color = Off;

    public bool IsOn => star.Label!.Color == On;
}
