namespace Game.Ui.Helpers;

/// <summary>Carries the notch inset of tall phones for layouts that read it.</summary>
public sealed class FixPositionIphoneX : Behaviour
{
    public float delta = 40f;
}
