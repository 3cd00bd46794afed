using System.Text.Json.Nodes;

namespace Game.Battle.Heroes.Archer;

/// <summary>
/// Builds a shooting hero's skeleton on the shared hero rig: the sword hero's bones, body and moves that
/// every hero shares, dressed in its own colours, holding its own weapon and with its own attacks.
/// </summary>
public sealed class HeroRig
{
    public const string SwordRigPath = "skeletons/hero_sword";

    /// <summary>The shared moves every hero keeps; attacks and skills are the hero's own.</summary>
    public static readonly string[] SharedMoves = ["idle", "run", "jump", "hurt", "dash", "jump_start", "jump_middle", "jump_land", "show"];

    private readonly JsonObject _root;

    private HeroRig(JsonObject root) => _root = root;

    public static HeroRig FromSwordRig(string name)
    {
        // The plain file: the sword hero's own looks are not this hero's.
        var root = Skins.HeroSkeletons.ReadPlain(Resources.Registry, SwordRigPath);
        root["name"] = name;
        var animations = root["animations"]!.AsObject();
        foreach (var move in animations.Select(a => a.Key).Where(k => !SharedMoves.Contains(k)).ToList())
        {
            animations.Remove(move);
        }
        root["mix"] = new JsonObject { ["default"] = 0.08 };
        return new HeroRig(root);
    }

    /// <summary>Recolours a slot's set-up attachment in the default skin.</summary>
    public HeroRig Colour(string slot, string color)
    {
        foreach (var attachment in Skin(slot).Select(a => a.Value).OfType<JsonObject>())
        {
            attachment["color"] = color;
        }
        return this;
    }

    /// <summary>Hides the rig's sword and puts the hero's weapon parts on the weapon bone, where the sword was drawn.</summary>
    public HeroRig Weapon(params (string Slot, JsonObject Shape)[] parts)
    {
        var slots = _root["slots"]!.AsArray();
        var at = 0;
        for (var i = 0; i < slots.Count; i++)
        {
            var slot = slots[i]!.AsObject();
            var name = (string?)slot["name"];
            if (name is "weapon" or "guard")
            {
                slot.Remove("attachment");
                at = i + 1;
            }
        }
        var skin = _root["skins"]!["default"]!.AsObject();
        foreach (var (slot, shape) in parts)
        {
            slots.Insert(at++, new JsonObject { ["name"] = slot, ["bone"] = "weapon", ["attachment"] = slot });
            skin[slot] = new JsonObject { [slot] = shape };
        }
        // Other skins drew a different sword; they keep only their colours.
        foreach (var other in _root["skins"]!.AsObject().Where(s => s.Key != "default").Select(s => s.Value!.AsObject()))
        {
            other.Remove("weapon");
        }
        return this;
    }

    /// <summary>An extra part carried on a bone, drawn behind or in front by where it is put in the slot order.</summary>
    public HeroRig Part(string slot, string bone, JsonObject shape, string? before = null)
    {
        var slots = _root["slots"]!.AsArray();
        var at = slots.Count;
        if (before is not null)
        {
            for (var i = 0; i < slots.Count; i++)
            {
                if ((string?)slots[i]!["name"] == before)
                {
                    at = i;
                    break;
                }
            }
        }
        slots.Insert(at, new JsonObject { ["name"] = slot, ["bone"] = bone, ["attachment"] = slot });
        _root["skins"]!["default"]!.AsObject()[slot] = new JsonObject { [slot] = shape };
        return this;
    }

    public HeroRig Animation(string name, Move move)
    {
        ArgumentNullException.ThrowIfNull(move);
        _root["animations"]!.AsObject()[name] = move.ToJson();
        return this;
    }

    /// <summary>The skeleton with the gear looks, costumes and poses every hero has.</summary>
    public TextAsset ToAsset(string path) => Skins.HeroSkeletons.Dressed(_root, path);

    public static JsonObject Box(float width, float height, string color, float x = 0f, float y = 0f, float rotation = 0f) =>
        new() { ["shape"] = "box", ["width"] = width, ["height"] = height, ["x"] = x, ["y"] = y, ["rotation"] = rotation, ["color"] = color };

    public static JsonObject Capsule(float width, float height, string color, float x = 0f, float y = 0f, float rotation = 0f) =>
        new() { ["shape"] = "capsule", ["width"] = width, ["height"] = height, ["x"] = x, ["y"] = y, ["rotation"] = rotation, ["color"] = color };

    public static JsonObject Circle(float radius, string color, float x = 0f, float y = 0f) =>
        new() { ["shape"] = "circle", ["radius"] = radius, ["x"] = x, ["y"] = y, ["color"] = color };

    private JsonObject Skin(string slot) => _root["skins"]!["default"]![slot]?.AsObject() ?? [];

    /// <summary>One animation: bone keys (rotation added to the set-up, translation), events, a length.</summary>
    public sealed class Move(float duration)
    {
        private readonly JsonObject _bones = [];
        private readonly JsonArray _events = [];

        public Move Rotate(string bone, params (float Time, float Value)[] keys)
        {
            Bone(bone)["rotate"] = new JsonArray(Increasing(keys, k => k.Time).Select(k => (JsonNode)new JsonObject { ["time"] = k.Time, ["value"] = k.Value }).ToArray());
            return this;
        }

        public Move Translate(string bone, params (float Time, float X, float Y)[] keys)
        {
            Bone(bone)["translate"] = new JsonArray(Increasing(keys, k => k.Time).Select(k => (JsonNode)new JsonObject { ["time"] = k.Time, ["x"] = k.X, ["y"] = k.Y }).ToArray());
            return this;
        }

        public Move Event(float time, string name)
        {
            _events.Add((JsonNode)new JsonObject { ["time"] = time, ["name"] = name });
            return this;
        }

        /// <summary>A pose held between two times, eased in from and out to the set-up pose.</summary>
        public Move Hold(string bone, float value, float from, float to, float rise = 0.1f)
        {
            var start = Math.Max(0f, from - rise);
            return Rotate(bone, (0f, 0f), (start, 0f), (from, value), (to, value), (Math.Min(duration, to + rise), 0f), (duration, 0f));
        }

        internal JsonObject ToJson()
        {
            var json = new JsonObject { ["duration"] = duration, ["curve"] = "ease", ["bones"] = _bones.DeepClone() };
            if (_events.Count > 0)
            {
                json["events"] = _events.DeepClone();
            }
            return json;
        }

        // A key at the time of the one before it replaces nothing; the first one stands.
        private static IEnumerable<T> Increasing<T>(IEnumerable<T> keys, Func<T, float> time)
        {
            var last = float.NegativeInfinity;
            foreach (var key in keys)
            {
                if (time(key) > last)
                {
                    last = time(key);
                    yield return key;
                }
            }
        }

        private JsonObject Bone(string name)
        {
            if (_bones[name] is not JsonObject bone)
            {
                bone = [];
                _bones[name] = bone;
            }
            return bone;
        }
    }
}
