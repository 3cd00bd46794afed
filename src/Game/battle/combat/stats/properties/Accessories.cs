namespace Game.Battle.Combat.Stats;

/// <summary>The accessory objects a hero wears: templates under "Accessory/", placed on a point of the hero.</summary>
public static class Accessories
{
    public const string PathPrefix = "Accessory/";

    /// <summary>A new copy of the named template, or none when there is no such template.</summary>
    public static GameObject? Create(string name) =>
        string.IsNullOrEmpty(name) ? null : Resources.LoadPrefab(PathPrefix + name)?.Instantiate();

    /// <summary>Makes the object a child of the point with no offset, turn or scale of its own.</summary>
    public static void Place(GameObject accessory, Transform point)
    {
        ArgumentNullException.ThrowIfNull(accessory);
        ArgumentNullException.ThrowIfNull(point);
        accessory.Transform.SetParent(point, worldPositionStays: false);
        accessory.Transform.LocalPosition = Vector3.Zero;
        accessory.Transform.LocalEulerAngles = Vector3.Zero;
        accessory.Transform.LocalScale = Vector3.One;
    }
}
