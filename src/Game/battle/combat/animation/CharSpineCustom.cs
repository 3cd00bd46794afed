namespace Game.Battle.Combat;

/// <summary>A slot's attachment override of a hero's skeleton.</summary>
public sealed class CharSpineCustom(string slot, string attackment, bool isSkin)
{
    public string slot = slot;
    public string attackment = attackment;
    public bool isSkin = isSkin;
}
