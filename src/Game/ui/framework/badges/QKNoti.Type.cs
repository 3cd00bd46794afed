namespace Game.Ui.Framework.Badges;

public sealed partial class QKNoti
{
    /// <summary>What a seen-marker of <see cref="GetID(Type, int?)"/> is about.</summary>
    public enum Type
    {
        Character = 0,
        NewItem = 1,
        FirstPurchase = 2,
        NewPet = 3,
    }
}
