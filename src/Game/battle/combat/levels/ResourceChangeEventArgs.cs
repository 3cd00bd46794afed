/*
 * Sent by ResourceCollection.UpdateResource once the amount is stored, even an unchanged one.
 */
namespace Game.Battle.Combat;

public sealed class ResourceChangeEventArgs(int idResources, int value) : EventArgs
{
    public int IdResources { get; } = idResources;

    public int Value { get; } = value;
}
