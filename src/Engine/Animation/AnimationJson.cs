using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Engine.Mathematics;

namespace Engine.Animation;

/// <summary>Reads the "animations" of a skeleton file against its bones, slots and skins.</summary>
internal static class AnimationJson
{
    public static AnimationClip[] ReadAll(JsonElement root, SkeletonData skeleton, Func<int, string, string?> findAttachment)
    {
        if (JsonFields.OptionalObject(root, "animations", "file") is not { } all)
        {
            return [];
        }
        var animations = new List<AnimationClip>();
        foreach (var property in all.EnumerateObject())
        {
            animations.Add(Read(property.Name, property.Value, skeleton, findAttachment));
        }
        return [.. animations];
    }

    private static AnimationClip Read(string name, JsonElement element, SkeletonData skeleton, Func<int, string, string?> findAttachment)
    {
        var where = $"animation '{name}'";
        JsonFields.Object(element, where);
        var curve = JsonFields.Curve(element, CurveKind.Linear, where);
        var timelines = new List<Timeline>();
        if (JsonFields.OptionalObject(element, "bones", where) is { } bones)
        {
            foreach (var bone in bones.EnumerateObject())
            {
                var index = skeleton.FindBoneIndex(bone.Name);
                var boneWhere = $"{where} bone '{bone.Name}'";
                if (index < 0)
                {
                    throw new SkeletonFormatException($"{boneWhere}: no such bone.");
                }
                ReadBoneTimelines(index, bone.Value, curve, boneWhere, timelines);
            }
        }
        if (JsonFields.OptionalObject(element, "slots", where) is { } slots)
        {
            foreach (var slot in slots.EnumerateObject())
            {
                var index = skeleton.FindSlotIndex(slot.Name);
                var slotWhere = $"{where} slot '{slot.Name}'";
                if (index < 0)
                {
                    throw new SkeletonFormatException($"{slotWhere}: no such slot.");
                }
                ReadSlotTimelines(index, slot.Value, curve, slotWhere, findAttachment, timelines);
            }
        }
        if (JsonFields.OptionalArray(element, "drawOrder", where) is { } drawOrder)
        {
            timelines.Add(ReadDrawOrder(drawOrder, skeleton, $"{where} drawOrder"));
        }
        var events = ReadEvents(element, where);
        var lastKey = 0f;
        foreach (var timeline in timelines)
        {
            lastKey = MathF.Max(lastKey, timeline.LastTime);
        }
        foreach (var e in events)
        {
            lastKey = MathF.Max(lastKey, e.Time);
        }
        var duration = JsonFields.Number(element, "duration", lastKey, where);
        if (duration < lastKey)
        {
            throw new SkeletonFormatException(string.Create(CultureInfo.InvariantCulture,
                $"{where}: 'duration' {duration} is shorter than its last key at {lastKey}."));
        }
        return new AnimationClip(name, duration, [.. timelines], events);
    }

    private static void ReadBoneTimelines(int bone, JsonElement element, CurveKind curve, string where, List<Timeline> timelines)
    {
        JsonFields.Object(element, where);
        foreach (var property in element.EnumerateObject())
        {
            var keysWhere = $"{where} {property.Name}";
            switch (property.Name)
            {
                case "rotate":
                    var rotate = Keys(property.Value, curve, keysWhere, (key, at) => JsonFields.Number(key, "value", 0f, at));
                    timelines.Add(new BoneRotateTimeline(bone, rotate.Times, rotate.Curves, rotate.Values));
                    break;
                case "translate":
                    var translate = Keys(property.Value, curve, keysWhere, (key, at) => JsonFields.Pair(key, "x", "y", Vector2.Zero, at));
                    timelines.Add(new BoneTranslateTimeline(bone, translate.Times, translate.Curves, translate.Values));
                    break;
                case "scale":
                    var scale = Keys(property.Value, curve, keysWhere, (key, at) => JsonFields.Pair(key, "x", "y", Vector2.One, at));
                    timelines.Add(new BoneScaleTimeline(bone, scale.Times, scale.Curves, scale.Values));
                    break;
                default:
                    throw new SkeletonFormatException($"{where}: '{property.Name}' is not one of rotate, translate, scale.");
            }
        }
    }

    private static void ReadSlotTimelines(int slot, JsonElement element, CurveKind curve, string where,
        Func<int, string, string?> findAttachment, List<Timeline> timelines)
    {
        JsonFields.Object(element, where);
        foreach (var property in element.EnumerateObject())
        {
            var keysWhere = $"{where} {property.Name}";
            switch (property.Name)
            {
                case "color":
                    var color = Keys(property.Value, curve, keysWhere, (key, at) => JsonFields.Color(key, "color", Color.White, at));
                    timelines.Add(new SlotColorTimeline(slot, color.Times, color.Curves, color.Values));
                    break;
                case "attachment":
                    var names = Keys(property.Value, CurveKind.Stepped, keysWhere, (key, at) =>
                    {
                        var attachment = JsonFields.OptionalString(key, "name", at);
                        return attachment is null
                            ? null
                            : findAttachment(slot, attachment)
                                ?? throw new SkeletonFormatException($"{at}: no skin has attachment '{attachment}' for this slot.");
                    });
                    timelines.Add(new SlotAttachmentTimeline(slot, names.Times, names.Values));
                    break;
                default:
                    throw new SkeletonFormatException($"{where}: '{property.Name}' is not one of color, attachment.");
            }
        }
    }

    private static DrawOrderTimeline ReadDrawOrder(JsonElement list, SkeletonData skeleton, string where)
    {
        var keys = Keys(list, CurveKind.Stepped, where, (key, at) =>
        {
            if (JsonFields.OptionalArray(key, "order", at) is not { } order)
            {
                return null;
            }
            var indices = new List<int>();
            foreach (var value in order.EnumerateArray())
            {
                var slotName = value.ValueKind == JsonValueKind.String ? value.GetString()! : "";
                var index = skeleton.FindSlotIndex(slotName);
                if (index < 0 || indices.Contains(index))
                {
                    throw new SkeletonFormatException($"{at}: '{slotName}' is not a slot, or is listed twice.");
                }
                indices.Add(index);
            }
            return indices.Count == skeleton.Slots.Count
                ? indices.ToArray()
                : throw new SkeletonFormatException($"{at}: 'order' must list every slot once, back to front.");
        });
        return new DrawOrderTimeline(keys.Times, keys.Values);
    }

    private static AnimationEvent[] ReadEvents(JsonElement element, string where)
    {
        if (JsonFields.OptionalArray(element, "events", where) is not { } list)
        {
            return [];
        }
        var events = new List<AnimationEvent>();
        foreach (var key in list.EnumerateArray())
        {
            var at = $"{where} event #{events.Count + 1}";
            JsonFields.Object(key, at);
            events.Add(new AnimationEvent(
                JsonFields.RequiredString(key, "name", at),
                JsonFields.Time(key, at),
                JsonFields.Integer(key, "int", at),
                JsonFields.Number(key, "float", 0f, at),
                JsonFields.OptionalString(key, "string", at)));
        }
        return [.. events];
    }

    private static (float[] Times, CurveKind[] Curves, T[] Values) Keys<T>(JsonElement list, CurveKind curve, string where,
        Func<JsonElement, string, T> readValue)
    {
        if (list.ValueKind != JsonValueKind.Array || list.GetArrayLength() == 0)
        {
            throw new SkeletonFormatException($"{where}: expected a non-empty list of keys.");
        }
        var count = list.GetArrayLength();
        var times = new float[count];
        var curves = new CurveKind[count];
        var values = new T[count];
        var i = 0;
        foreach (var key in list.EnumerateArray())
        {
            var at = $"{where} key #{i + 1}";
            JsonFields.Object(key, at);
            times[i] = JsonFields.Time(key, at);
            if (i > 0 && times[i] <= times[i - 1])
            {
                throw new SkeletonFormatException($"{at}: keys must be in increasing time order.");
            }
            curves[i] = JsonFields.Curve(key, curve, at);
            values[i] = readValue(key, at);
            i++;
        }
        return (times, curves, values);
    }
}
