/*
 * Turns skeleton JSON text into a SkeletonData, or into an error text. TryParse opens the document
 * and hands its root to Read, which reads bones, slots, skins, animations and mix in that order,
 * because each later step checks names against what earlier steps produced. Any broken rule throws
 * SkeletonFormatException with a text saying where it is; TryParse catches that and puts the
 * source name in front. The readers keep no state between calls, so all they share is passed as
 * arguments.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Engine.Mathematics;

namespace Engine.Animation;

/// <summary>
/// Reads a skeleton file (see content/skeletons/README.md). The whole file is checked before anything is
/// returned: a fault gives an error text naming the place, never a half-built skeleton.
/// </summary>
public static class SkeletonJson
{
    /// <summary>
    /// Both settings loosen the parser, which by default rejects trailing commas and comments.
    /// </summary>
    private static readonly JsonDocumentOptions _options = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>
    /// Returns true with data set and error null, or false with data null and error set. Null
    /// arguments throw instead, as does any exception other than the two caught below.
    /// </summary>
    public static bool TryParse(string json, string sourceName, out SkeletonData? data, out string? error)
    {
        ArgumentNullException.ThrowIfNull(json);
        ArgumentNullException.ThrowIfNull(sourceName);
        data = null;
        try
        {
            using var document = JsonDocument.Parse(json, _options);
            // Assigned only once Read has returned, so a throw part-way leaves data null.
            data = Read(document.RootElement, sourceName);
            error = null;
            return true;
        }
        catch (JsonException e)
        {
            error = string.Create(CultureInfo.InvariantCulture, $"{sourceName}: not valid JSON (line {e.LineNumber + 1}): {e.Message}");
        }
        catch (SkeletonFormatException e)
        {
            error = $"{sourceName}: {e.Message}";
        }
        return false;
    }

    /// <summary>
    /// Runs the section readers in dependency order and builds the result last, when all checks
    /// have passed.
    /// </summary>
    private static SkeletonData Read(JsonElement root, string sourceName)
    {
        JsonFields.Object(root, "file");
        var name = JsonFields.OptionalString(root, "name", "file") ?? sourceName;
        var bones = ReadBones(root);
        var slots = ReadSlots(root, bones);
        var skins = ReadSkins(root, slots);
        foreach (var slot in slots)
        {
            // This waits until the skins are read, since ReadSlots runs before them. A slot
            // without an attachment passes, and a match in any skin is enough, not just in the
            // default one.
            if (slot.AttachmentName is { } attachment && !AnySkinHas(skins, slot.Index, attachment))
            {
                throw new SkeletonFormatException($"slot '{slot.Name}': no skin has its attachment '{attachment}'.");
            }
        }
        // Animations find bones and slots by name through a skeleton without animations.
        var lookup = new SkeletonData(name, bones, slots, skins, []);
        // The callback gives the animation reader the attachment's own name string, or null when
        // no skin has that attachment for the slot.
        var animations = AnimationJson.ReadAll(root, lookup, (slot, attachment) => FindAttachmentName(skins, slot, attachment));
        var (defaultMix, mixes) = ReadMix(root, animations);
        // Uses the same arrays as the lookup, so indices resolved through the lookup hold for the
        // result too.
        return new SkeletonData(name, bones, slots, skins, animations, defaultMix, mixes);
    }

    /// <summary>
    /// Produces bones with parents before children and one root at index 0. Skeleton's constructor
    /// relies on that order, as it fetches the parent's live bone while creating the child.
    /// </summary>
    private static BoneData[] ReadBones(JsonElement root)
    {
        var list = JsonFields.OptionalArray(root, "bones", "file")
            ?? throw new SkeletonFormatException("'bones' is missing.");
        var bones = new List<BoneData>();
        var byName = new Dictionary<string, BoneData>(StringComparer.Ordinal);
        foreach (var element in list.EnumerateArray())
        {
            // Names the bone by its position, counted from 1, until its name is known.
            var where = $"bone #{bones.Count + 1}";
            JsonFields.Object(element, where);
            var name = JsonFields.RequiredString(element, "name", where);
            where = $"bone '{name}'";
            if (byName.ContainsKey(name))
            {
                throw new SkeletonFormatException($"{where} is defined twice.");
            }
            BoneData? parent = null;
            // byName holds just the bones already read, so a parent that comes later, or a bone
            // naming itself, fails here. That also rules out cycles.
            if (JsonFields.OptionalString(element, "parent", where) is { } parentName
                && !byName.TryGetValue(parentName, out parent))
            {
                throw new SkeletonFormatException($"{where}: parent '{parentName}' is not a bone defined before it.");
            }
            // The first bone cannot name a parent, as byName is still empty, and later ones must,
            // so exactly one root results.
            if (parent is null && bones.Count > 0)
            {
                throw new SkeletonFormatException($"{where} has no parent; only the first bone is the root.");
            }
            // The count before adding becomes the index, which keeps Index equal to the array
            // position. Scale falls back to 1, as 0 would collapse the bone.
            var bone = new BoneData(bones.Count, name, parent,
                JsonFields.Number(element, "length", 0f, where),
                JsonFields.Number(element, "x", 0f, where),
                JsonFields.Number(element, "y", 0f, where),
                JsonFields.Number(element, "rotation", 0f, where),
                JsonFields.Number(element, "scaleX", 1f, where),
                JsonFields.Number(element, "scaleY", 1f, where));
            bones.Add(bone);
            byName[name] = bone;
        }
        return bones.Count == 0 ? throw new SkeletonFormatException("'bones' is empty.") : [.. bones];
    }

    /// <summary>
    /// Slots are optional, unlike bones. File order gives each slot its index and so the set-up
    /// draw order.
    /// </summary>
    private static SlotData[] ReadSlots(JsonElement root, BoneData[] bones)
    {
        var slots = new List<SlotData>();
        if (JsonFields.OptionalArray(root, "slots", "file") is not { } list)
        {
            return [];
        }
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var element in list.EnumerateArray())
        {
            var where = $"slot #{slots.Count + 1}";
            JsonFields.Object(element, where);
            var name = JsonFields.RequiredString(element, "name", where);
            where = $"slot '{name}'";
            if (!names.Add(name))
            {
                throw new SkeletonFormatException($"{where} is defined twice.");
            }
            var boneName = JsonFields.RequiredString(element, "bone", where);
            var bone = Array.Find(bones, b => b.Name == boneName)
                ?? throw new SkeletonFormatException($"{where}: bone '{boneName}' is not defined.");
            // The attachment name is taken unchecked here; Read verifies it once the skins exist.
            slots.Add(new SlotData(slots.Count, name, bone,
                JsonFields.OptionalString(element, "attachment", where),
                JsonFields.Color(element, "color", Color.White, where)));
        }
        return [.. slots];
    }

    /// <summary>
    /// Walks three nested objects: skin name, then slot name, then attachment name. Attachments are
    /// stored under the slot's index, so the slots must have been read first.
    /// </summary>
    private static Skin[] ReadSkins(JsonElement root, SlotData[] slots)
    {
        var skins = new List<Skin>();
        if (JsonFields.OptionalObject(root, "skins", "file") is not { } all)
        {
            return [];
        }
        foreach (var skinProperty in all.EnumerateObject())
        {
            var skin = new Skin(skinProperty.Name);
            var skinWhere = $"skin '{skin.Name}'";
            JsonFields.Object(skinProperty.Value, skinWhere);
            foreach (var slotProperty in skinProperty.Value.EnumerateObject())
            {
                var slot = Array.Find(slots, s => s.Name == slotProperty.Name)
                    ?? throw new SkeletonFormatException($"{skinWhere}: slot '{slotProperty.Name}' is not defined.");
                JsonFields.Object(slotProperty.Value, $"{skinWhere} slot '{slot.Name}'");
                foreach (var attachmentProperty in slotProperty.Value.EnumerateObject())
                {
                    var where = $"{skinWhere} slot '{slot.Name}' attachment '{attachmentProperty.Name}'";
                    skin.Add(slot.Index, ReadAttachment(attachmentProperty.Name, attachmentProperty.Value, where));
                }
            }
            skins.Add(skin);
        }
        return [.. skins];
    }

    /// <summary>
    /// Reads the fields shared by all shapes, then those of the named shape. Sizes are stored as
    /// full width and height, which Skeleton.PoseBounds halves.
    /// </summary>
    private static Attachment ReadAttachment(string name, JsonElement element, string where)
    {
        JsonFields.Object(element, where);
        var shapeName = JsonFields.RequiredString(element, "shape", where);
        var offset = JsonFields.Pair(element, "x", "y", Vector2.Zero, where);
        var rotation = JsonFields.Number(element, "rotation", 0f, where);
        var color = JsonFields.Color(element, "color", Color.White, where);
        switch (shapeName)
        {
            case "box":
            case "capsule":
                var size = JsonFields.Pair(element, "width", "height", Vector2.Zero, where);
                // The fallback is zero, so this check also catches a missing width or height.
                if (size.X <= 0f || size.Y <= 0f)
                {
                    throw new SkeletonFormatException($"{where}: a {shapeName} needs a positive 'width' and 'height'.");
                }
                return new Attachment(name, shapeName == "box" ? AttachmentShape.Box : AttachmentShape.Capsule, size, offset, rotation, color);
            case "circle":
                var radius = JsonFields.Number(element, "radius", 0f, where);
                if (radius <= 0f)
                {
                    throw new SkeletonFormatException($"{where}: a circle needs a positive 'radius'.");
                }
                // Size holds the diameter on both axes: a radius of 3 gives 6 by 6.
                return new Attachment(name, AttachmentShape.Circle, new Vector2(radius * 2f), offset, rotation, color);
            case "polygon":
                var points = ReadPolygon(element, where);
                // Size is zero because the points carry the outline; PoseBounds reads Points for
                // this shape.
                return new Attachment(name, AttachmentShape.Polygon, Vector2.Zero, offset, rotation, color, points);
            default:
                throw new SkeletonFormatException($"{where}: shape \"{shapeName}\" is not one of box, capsule, circle, polygon.");
        }
    }

    /// <summary>
    /// Takes a flat list of numbers, x and y in turn, and returns the points once the outline
    /// passes IsConvex.
    /// </summary>
    private static Vector2[] ReadPolygon(JsonElement element, string where)
    {
        var list = JsonFields.OptionalArray(element, "points", where)
            ?? throw new SkeletonFormatException($"{where}: a polygon needs 'points'.");
        var numbers = new List<float>();
        foreach (var value in list.EnumerateArray())
        {
            // The kind is tested first because TryGetSingle throws on a non-number, which TryParse
            // would not catch. The finite test is needed as a huge number such as 1e39 can read as
            // infinity.
            if (value.ValueKind != JsonValueKind.Number || !value.TryGetSingle(out var number) || !float.IsFinite(number))
            {
                throw new SkeletonFormatException($"{where}: 'points' must hold numbers only.");
            }
            numbers.Add(number);
        }
        if (numbers.Count < 6 || numbers.Count % 2 != 0)
        {
            throw new SkeletonFormatException($"{where}: 'points' must list at least three x, y pairs.");
        }
        var points = new Vector2[numbers.Count / 2];
        for (var i = 0; i < points.Length; i++)
        {
            // Point i takes entries 2i and 2i + 1, so point 2 comes from entries 4 and 5.
            points[i] = new Vector2(numbers[i * 2], numbers[i * 2 + 1]);
        }
        return IsConvex(points) ? points : throw new SkeletonFormatException($"{where}: the polygon is not convex; split it into convex parts.");
    }

    /// <summary>Polygons are drawn as a fan of triangles, which is only right for convex outlines.</summary>
    private static bool IsConvex(Vector2[] points)
    {
        // Sign of the first real turn; 0 until one is found. Either winding is accepted as long as
        // later turns agree with it.
        var sign = 0;
        for (var i = 0; i < points.Length; i++)
        {
            var a = points[i];
            // The remainder wraps round, so the corners at the last and first points are tested
            // too.
            var b = points[(i + 1) % points.Length];
            var c = points[(i + 2) % points.Length];
            // Cross product of the two edges meeting at b. For (0,0), (4,0), (1,1), (0,4) the
            // first corner gives 4 and the second -8, so the outline is refused.
            var cross = (b.X - a.X) * (c.Y - b.Y) - (b.Y - a.Y) * (c.X - b.X);
            // Nearly straight corners and repeated points have no usable direction, so they don't
            // count either way.
            if (MathF.Abs(cross) < 1e-9f)
            {
                continue;
            }
            var turn = Math.Sign(cross);
            if (sign != 0 && turn != sign)
            {
                return false;
            }
            sign = turn;
        }
        // Still 0 when no corner turns, as with points all on one line; such an outline has no
        // area and is refused.
        return sign != 0;
    }

    /// <summary>
    /// Without a 'mix' object the default is 0 and there are no pairs. Needs the animations already
    /// read, as both names of a pair must exist among them.
    /// </summary>
    private static (float DefaultMix, AnimationMix[] Mixes) ReadMix(JsonElement root, AnimationClip[] animations)
    {
        if (JsonFields.OptionalObject(root, "mix", "file") is not { } mix)
        {
            return (0f, []);
        }
        var defaultMix = JsonFields.Number(mix, "default", 0f, "mix");
        var pairs = new List<AnimationMix>();
        if (JsonFields.OptionalArray(mix, "pairs", "mix") is { } list)
        {
            foreach (var element in list.EnumerateArray())
            {
                var where = $"mix pair #{pairs.Count + 1}";
                JsonFields.Object(element, where);
                var from = JsonFields.RequiredString(element, "from", where);
                var to = JsonFields.RequiredString(element, "to", where);
                foreach (var animation in (ReadOnlySpan<string>)[from, to])
                {
                    if (Array.Find(animations, a => a.Name == animation) is null)
                    {
                        throw new SkeletonFormatException($"{where}: animation '{animation}' is not defined.");
                    }
                }
                pairs.Add(new AnimationMix(from, to, JsonFields.Number(element, "duration", 0f, where)));
            }
        }
        // Checked once for the default and all pairs together, so the message names no pair. Zero
        // is allowed.
        if (defaultMix < 0f || pairs.Exists(p => p.Duration < 0f))
        {
            throw new SkeletonFormatException("mix: durations cannot be negative.");
        }
        return (defaultMix, [.. pairs]);
    }

    private static bool AnySkinHas(Skin[] skins, int slotIndex, string attachment) =>
        FindAttachmentName(skins, slotIndex, attachment) is not null;

    /// <summary>The attachment's own name string, so that slots can compare names by reference.</summary>
    private static string? FindAttachmentName(Skin[] skins, int slotIndex, string attachment)
    {
        // The first skin in file order that has the attachment supplies the string. Another skin
        // may hold an equal name as a different string object.
        foreach (var skin in skins)
        {
            if (skin.GetAttachment(slotIndex, attachment) is { } found)
            {
                return found.Name;
            }
        }
        return null;
    }
}
