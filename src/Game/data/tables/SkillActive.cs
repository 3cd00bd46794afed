using System.Text.Json.Serialization;

namespace Game.Data;

/// <summary>An active skill with how it is played: animations, after-images, the object it spawns.</summary>
public sealed class SkillActive : Skill
{
    [JsonInclude]
    internal bool _isFallAll;

    [JsonInclude]
    internal bool _isAnimChar;

    [JsonInclude]
    internal bool _isUseSpeed;

    [JsonInclude]
    internal bool _isUseGhost;

    [JsonInclude]
    internal bool _isAttackInAir;

    // Kept as "rrggbbaa", the form the designers write.
    [JsonInclude]
    internal string _ghostColor = "ffffffff";

    [JsonInclude]
    internal bool _isUseObj;

    [JsonInclude]
    internal int _objectId;

    [JsonInclude]
    internal string _nameAnimChar = "";

    [JsonInclude]
    internal string _nameAnimCharStart = "";

    [JsonInclude]
    internal string _nameAnimCharLoop = "";

    [JsonInclude]
    internal string _nameAnimCharEnd = "";

    [JsonInclude]
    internal float _time;

    [JsonInclude]
    internal float _speed;

    // The name of a generated sound; empty for a skill that starts silently.
    [JsonInclude]
    internal string _audio = "";

    /// <summary>Hits of the skill knock their targets down.</summary>
    [JsonIgnore]
    public bool IsFallAll { get => _isFallAll; set => _isFallAll = value; }

    /// <summary>The skill drives the hero's own animation.</summary>
    [JsonIgnore]
    public bool IsAnimChar { get => _isAnimChar; set => _isAnimChar = value; }

    [JsonIgnore]
    public bool IsUseSpeed { get => _isUseSpeed; set => _isUseSpeed = value; }

    /// <summary>The hero leaves after-images while the skill runs.</summary>
    [JsonIgnore]
    public bool IsUseGhost { get => _isUseGhost; set => _isUseGhost = value; }

    [JsonIgnore]
    public bool IsAttackInAir { get => _isAttackInAir; set => _isAttackInAir = value; }

    [JsonIgnore]
    public Color GhostColor
    {
        get => Color.TryParseHex(_ghostColor, out var color) ? color : Color.White;
        set => _ghostColor = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{value.RByte:x2}{value.GByte:x2}{value.BByte:x2}{value.AByte:x2}");
    }

    /// <summary>The skill spawns object <see cref="ObjectId"/> instead of playing its animation.</summary>
    [JsonIgnore]
    public bool IsUseObj { get => _isUseObj; set => _isUseObj = value; }

    [JsonIgnore]
    public int ObjectId { get => _objectId; set => _objectId = value; }

    [JsonIgnore]
    public string NameAnimChar { get => _nameAnimChar; set => _nameAnimChar = value; }

    [JsonIgnore]
    public string NameAnimCharStart { get => _nameAnimCharStart; set => _nameAnimCharStart = value; }

    [JsonIgnore]
    public string NameAnimCharLoop { get => _nameAnimCharLoop; set => _nameAnimCharLoop = value; }

    [JsonIgnore]
    public string NameAnimCharEnd { get => _nameAnimCharEnd; set => _nameAnimCharEnd = value; }

    /// <summary>Seconds, read by the skill runners.</summary>
    [JsonIgnore]
    public float Time { get => _time; set => _time = value; }

    /// <summary>Speed given to the hero's controller when the skill starts.</summary>
    [JsonIgnore]
    public float Speed { get => _speed; set => _speed = value; }

    /// <summary>The name of the sound the skill's row gives for its start; empty for none.</summary>
    [JsonIgnore]
    public string AudioName { get => _audio; set => _audio = value; }

    /// <summary>The sound the skill starts with: the one its row names, else the made sound named after its id; none when neither is made.</summary>
    [JsonIgnore]
    public Engine.Audio.AudioClip? Audio
    {
        get
        {
            var name = _audio.Length > 0 ? _audio : Foundation.GeneratedSounds.SkillSound(_id);
            return Foundation.GeneratedSounds.Has(name) ? Foundation.GeneratedSounds.Get(name) : null;
        }
    }
}
