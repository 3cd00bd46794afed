namespace Game.Economy.Items;

/// <summary>One material row of a recipe: what it needs and how much of what is held falls to it.</summary>
public readonly record struct MaterialNeed(int IdMat, int Need, long Available)
{
    public bool Satisfied => Available >= Need;
}
