using Engine.Rendering;

namespace Game.Battle.CombatText;

/// <summary>The pooled floating texts of a battle: the template and where a battle manager takes one from.</summary>
public static class CombatTexts
{
    public const string TemplatePath = "Battle/TextHPLost";

    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.TryRegisterPrefab(TemplatePath, Build, startActive: false);
    }

    /// <summary>A text from the pool at a combatant's text point; nothing when the template is not registered.</summary>
    public static TextHPLost? Spawn(Vector3 at)
    {
        if (Resources.LoadPrefab(TemplatePath) is not { } template)
        {
            return null;
        }
        var go = SmartPool.Instance.Spawn(template, at, Vector3.Zero);
        go.SetActive(true);
        return go.GetComponent<TextHPLost>();
    }

    private static void Build(GameObject go)
    {
        var label = go.AddComponent<TextRenderer>();
        label.FontId = 1;
        label.SortingOrder = 20;
        go.AddComponent<TextHPLost>();
    }
}
