namespace Game.Ui.Framework;

/// <summary>The full-bag notice's payload: which bag is full, and the play to go on with when the player accepts.</summary>
public sealed class FullSlotOutbound
{
    public Action? callBackPlay;

    public TypeResources typeSlot;
}
