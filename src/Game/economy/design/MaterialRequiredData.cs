/*
 * Pairs a material id with the count required of it.
 */
namespace Game.Economy;

public sealed class MaterialRequiredData
{
    public int idMat;
    public int count;

    public MaterialRequiredData()
    {
    }
}
