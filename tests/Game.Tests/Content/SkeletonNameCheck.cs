/*
 * Finds animation and event names that a template's components hold but their skeletons lack.
 * Check visits each component, resolves its skeleton through SkeletonOf, and has Names read the
 * component's public fields by reflection, going down into nested design records. KindOf decides
 * from a field's name whether its text is an animation or an event, and Has looks that name up in
 * the loaded skeleton data. Each miss becomes a SkeletonNameFault that tells the skeleton, the
 * name and the field that asked.
 */
using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;
using Engine.Animation;
using Engine.Scenes;

namespace Game.Tests.Content;

/// <summary>One name a template asks of a skeleton that the skeleton does not have.</summary>
public sealed record SkeletonNameFault(string Skeleton, string Kind, string Name, string AskedBy)
{
    /// <summary>
    /// Tests compare this text with lists of expected faults, so a change of wording here has to be
    /// made there too.
    /// </summary>
    public override string ToString() => $"{Skeleton}: no {Kind} '{Name}', asked by {AskedBy}";
}

/// <summary>
/// Walks a built template for the animation and event names its components keep (by the naming the game's
/// fields follow: a_ and e_ and the like) and checks each against the skeleton that component plays.
/// </summary>
public static partial class SkeletonNameCheck
{
    /// <summary>
    /// The component's own fields are depth 0, and records are entered down to depth 3. The limit
    /// also ends the walk when records refer back to each other.
    /// </summary>
    private const int MaxDepth = 3;

    // Names every hero's view keeps but only one hero's animation controller reads.
    private static readonly Dictionary<string, string> _readOnlyFor = new(StringComparer.Ordinal)
    {
        ["e_moveBack"] = "skeletons/hero_archer",
        ["e_moveFront"] = "skeletons/hero_archer",
    };

    /// <summary>
    /// Returns the faults in the order met, without removing repeats. The loader is passed in, and
    /// a null from it means there is nothing to check against.
    /// </summary>
    public static List<SkeletonNameFault> Check(GameObject root, string templatePath, Func<string, SkeletonData?> load)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(load);
        var faults = new List<SkeletonNameFault>();
        foreach (var component in root.GetComponentsInChildren<Component>(includeInactive: true))
        {
            // A component with no skeleton, an empty path or a skeleton that does not load is
            // passed over without a fault.
            if (SkeletonOf(component) is not { SkeletonPath: { Length: > 0 } path } || load(path) is not { } data)
            {
                continue;
            }
            // PathIn ends in a space unless it is empty, so a field name can be appended directly:
            // the root gives "Test/Bat Asker.a_fly", a child "Test/Bat Body Asker.a_fly".
            var place = $"{templatePath} {PathIn(root, component.GameObject)}";
            if (component is SkeletonAnimator own && own.AnimationName is { Length: > 0 } start && data.FindAnimation(start) is null)
            {
                faults.Add(new SkeletonNameFault(path, "animation", start, place + "SkeletonAnimator.AnimationName"));
            }
            foreach (var (field, kind, name) in Names(component, component.GetType().Name, 0))
            {
                // The table is keyed by the bare field name, so "SlashSpineView.e_moveBack" is cut
                // to "e_moveBack". The name is then checked only when the component plays the
                // listed skeleton.
                if (_readOnlyFor.TryGetValue(field[(field.LastIndexOf('.') + 1)..], out var reader) && reader != path)
                {
                    continue;
                }
                if (!Has(data, kind, name))
                {
                    faults.Add(new SkeletonNameFault(path, kind, name, place + field));
                }
            }
        }
        return faults;
    }

    /// <summary>The names a field asks for: its kind by its name, or null when the field names no animation or event.</summary>
    public static string? KindOf(string field)
    {
        ArgumentNullException.ThrowIfNull(field);
        // Events are tested first, so a name that fitted both patterns would count as an event. A
        // field such as animSkin fits the animation pattern but is left out because it contains
        // "Skin".
        if (EventField().IsMatch(field))
        {
            return "event";
        }
        return AnimationField().IsMatch(field) && !field.Contains("Skin", StringComparison.Ordinal) ? "animation" : null;
    }

    private static bool Has(SkeletonData data, string kind, string name)
    {
        if (kind == "animation")
        {
            return data.FindAnimation(name) is not null;
        }
        // Events belong to clips, so a name counts as present when at least one clip of the
        // skeleton raises it, whichever clip that is.
        foreach (var clip in data.Animations)
        {
            foreach (var e in clip.Events)
            {
                if (e.Name == name)
                {
                    return true;
                }
            }
        }
        return false;
    }

    // The component's own skeleton field when it sets one, else the skeleton on its object or the nearest above it.
    private static SkeletonAnimator? SkeletonOf(Component component)
    {
        if (component is SkeletonAnimator animator)
        {
            return animator;
        }
        // Fields come from the most derived type first, and the first one that is set wins over
        // the skeleton found through the hierarchy.
        foreach (var field in Fields(component.GetType()))
        {
            if (field.FieldType == typeof(SkeletonAnimator) && field.GetValue(component) is SkeletonAnimator set)
            {
                return set;
            }
        }
        return component.GameObject.GetComponentInParent<SkeletonAnimator>();
    }

    /// <summary>
    /// Yields a dotted path for each name, extended at each level: a Shot in the shots list of an
    /// Asker gives "Asker.shots.name_anim".
    /// </summary>
    private static IEnumerable<(string Field, string Kind, string Name)> Names(object owner, string where, int depth)
    {
        foreach (var field in Fields(owner.GetType()))
        {
            var value = field.GetValue(owner);
            var at = where + "." + field.Name;
            // A field whose own name marks it as an animation or event is read only as text; just
            // the other fields are searched for records.
            if (KindOf(field.Name) is { } kind)
            {
                foreach (var name in Strings(value))
                {
                    yield return (at, kind, name);
                }
            }
            else if (depth < MaxDepth)
            {
                foreach (var record in Records(value))
                {
                    foreach (var found in Names(record, at, depth + 1))
                    {
                        yield return found;
                    }
                }
            }
        }
    }

    private static IEnumerable<string> Strings(object? value) => value switch
    {
        string { Length: > 0 } one => [one],
        IEnumerable<string> many => many.Where(s => !string.IsNullOrEmpty(s)),
        _ => [],
    };

    // Plain design records the game keeps in its components (a shot table, attack steps), never other objects.
    private static IEnumerable<object> Records(object? value)
    {
        if (value is null || value is string || value is EngineObject || value is Delegate)
        {
            yield break;
        }
        // Only the direct items of a collection are looked at. A list inside a list yields
        // nothing, because the inner list is not a game type.
        if (value is IEnumerable many)
        {
            foreach (var item in many)
            {
                if (item is not null && IsRecord(item.GetType()))
                {
                    yield return item;
                }
            }
        }
        else if (IsRecord(value.GetType()))
        {
            yield return value;
        }
    }

    /// <summary>
    /// Structs are left out, and so are engine objects, which keeps the walk from wandering from
    /// one component into another.
    /// </summary>
    private static bool IsRecord(Type type) => type.IsClass && IsGames(type) && !typeof(EngineObject).IsAssignableFrom(type);

    /// <summary>
    /// Goes by the assembly name's prefix, so classes declared in an assembly such as Game.Tests
    /// count too.
    /// </summary>
    private static bool IsGames(Type type) => type.Assembly.GetName().Name?.StartsWith("Game", StringComparison.Ordinal) == true;

    private static IEnumerable<FieldInfo> Fields(Type type)
    {
        // Climbs the base types and stops at the first one outside the game. DeclaredOnly keeps an
        // inherited field from being yielded once per level.
        for (var t = type; t is not null && IsGames(t); t = t.BaseType)
        {
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly))
            {
                yield return field;
            }
        }
    }

    /// <summary>
    /// Collects names from the object upwards and then reverses them; the root's own name is left
    /// out because the template path already stands for it.
    /// </summary>
    private static string PathIn(GameObject root, GameObject go)
    {
        var parts = new List<string>();
        for (var t = go.Transform; t is not null && t != root.Transform; t = t.Parent)
        {
            parts.Add(t.GameObject.Name);
        }
        parts.Reverse();
        return parts.Count == 0 ? "" : string.Join('/', parts) + " ";
    }

    /// <summary>
    /// The capital after "event" matters: eventHit is an event field, events is not.
    /// </summary>
    [GeneratedRegex("^(e_|event[A-Z])|^(startShoot|endShoot)$")]
    private static partial Regex EventField();

    /// <summary>
    /// The AnimName ending has no start anchor, so a field such as shootAnimName matches as well.
    /// </summary>
    [GeneratedRegex("^(a_|anim[A-Z]|animation[A-Z])|^(name_anim|nameAnim|stepAttack)$|AnimName$")]
    private static partial Regex AnimationField();
}
