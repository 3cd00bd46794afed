using System.Buffers;
using System.Text.Json;
using Game.App;

namespace Game.Services.Analytics;

/// <summary>
/// The stand-in clients' record of what they were asked: one JSON line per call (UTC time, client, kind, name,
/// typed parameters) in "analytics.log" of the user-data folder. A frame's lines are appended once, at its end;
/// the file is rotated at 1 MiB and three older files are kept (".1" the newest). Values registered as hidden
/// (device and user ids) never reach the file.
/// </summary>
public sealed class AnalyticsLog : IDisposable
{
    public const string FileName = "analytics.log";
    public const long MaxBytes = 1024 * 1024;
    public const int KeptFiles = 3;
    public const string HiddenValue = "(hidden)";

    private readonly ArrayBufferWriter<byte> _pending = new(16 * 1024);
    private readonly Utf8JsonWriter _json;
    private readonly HashSet<string> _hidden = new(StringComparer.Ordinal);
    private readonly Dictionary<string, JsonEncodedText> _encoded = new(StringComparer.Ordinal);
    private readonly Func<DateTime> _utcNow;
    private bool _failing;
    private readonly byte[] _time = new byte[40];
    private int _timeLength;
    private long _timeTicks = -1;

    public AnalyticsLog(string folder, Func<DateTime>? utcNow = null)
    {
        Path = System.IO.Path.Combine(folder, FileName);
        _utcNow = utcNow ?? DeviceClock.Now;
        _json = new Utf8JsonWriter(_pending, new JsonWriterOptions { SkipValidation = true });
    }

    public string Path { get; }

    /// <summary>Lines written since the last append.</summary>
    public int PendingLines { get; private set; }

    /// <summary>The name of the <paramref name="age"/>-th older file (1 is the newest).</summary>
    public string OlderPath(int age) => Path + "." + age.ToString(CultureInfo.InvariantCulture);

    /// <summary>Keeps <paramref name="secret"/> out of the file: a value equal to it is written as "(hidden)".</summary>
    public void Hide(string secret)
    {
        if (secret.Length > 0)
        {
            _hidden.Add(secret);
            Log.AddSecret(secret);
        }
    }

    public void Write(string client, string kind, string name, ReadOnlySpan<AnalyticsParameter> parameters = default, string? status = null)
    {
        Begin(client, kind, name, status);
        if (!parameters.IsEmpty)
        {
            _json.WriteStartObject("params"u8);
            foreach (var p in parameters)
            {
                switch (p.Kind)
                {
                    case ParameterKind.Integer:
                        _json.WriteNumber(Encoded(p.Name), p.Integer);
                        break;
                    case ParameterKind.Double when double.IsFinite(p.Double):
                        _json.WriteNumber(Encoded(p.Name), p.Double);
                        break;
                    case ParameterKind.Double:
                        _json.WriteString(p.Name, p.Double.ToString(CultureInfo.InvariantCulture));
                        break;
                    default:
                        _json.WriteString(Encoded(p.Name), Shown(p.Text ?? ""));
                        break;
                }
            }
            _json.WriteEndObject();
        }
        End();
    }

    public void Write<T>(string client, string kind, string name, IEnumerable<KeyValuePair<string, T>> values, string? status = null)
    {
        Begin(client, kind, name, status);
        _json.WriteStartObject("params"u8);
        foreach (var (key, value) in values)
        {
            switch (value)
            {
                case int i:
                    _json.WriteNumber(key, i);
                    break;
                case long l:
                    _json.WriteNumber(key, l);
                    break;
                case float f when float.IsFinite(f):
                    _json.WriteNumber(key, f);
                    break;
                case bool b:
                    _json.WriteBoolean(key, b);
                    break;
                default:
                    _json.WriteString(key, Shown(Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""));
                    break;
            }
        }
        _json.WriteEndObject();
        End();
    }

    /// <summary>The frame's end: appends the lines written in it in one write, rotating first when the file is full.</summary>
    public void Flush()
    {
        if (PendingLines == 0)
        {
            return;
        }
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
            var length = File.Exists(Path) ? new FileInfo(Path).Length : 0;
            if (length > 0 && length + _pending.WrittenCount > MaxBytes)
            {
                Rotate();
            }
            using (var file = new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.Read))
            {
                file.Write(_pending.WrittenSpan);
            }
            _failing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Analytics never stops the game: the lines are lost, said once until a write succeeds again.
            if (!_failing)
            {
                _failing = true;
                Log.Warning("analytics", $"{PendingLines} analytics lines were not written, nor will later ones be while {Path} cannot be written: {e.Message}");
            }
        }
        finally
        {
            _pending.ResetWrittenCount();
            PendingLines = 0;
        }
    }

    public void Dispose() => _json.Dispose();

    private void Rotate()
    {
        var oldest = OlderPath(KeptFiles);
        if (File.Exists(oldest))
        {
            File.Delete(oldest);
        }
        for (var age = KeptFiles - 1; age >= 1; age--)
        {
            if (File.Exists(OlderPath(age)))
            {
                File.Move(OlderPath(age), OlderPath(age + 1));
            }
        }
        File.Move(Path, OlderPath(1));
    }

    // Names and the few fixed texts repeat on every line: each is encoded once.
    private JsonEncodedText Encoded(string text)
    {
        if (!_encoded.TryGetValue(text, out var encoded))
        {
            encoded = JsonEncodedText.Encode(text);
            if (_encoded.Count < 4096)
            {
                _encoded[text] = encoded;
            }
        }
        return encoded;
    }

    private string Shown(string value) => _hidden.Count > 0 && _hidden.Contains(value) ? HiddenValue : value;

    private void Begin(string client, string kind, string name, string? status)
    {
        _json.Reset(_pending);
        _json.WriteStartObject();
        _json.WriteString("time"u8, Stamp());
        _json.WriteString("client"u8, Encoded(client));
        _json.WriteString("kind"u8, Encoded(kind));
        _json.WriteString("name"u8, Shown(name));
        if (status is not null)
        {
            _json.WriteString("status"u8, status);
        }
    }

    // Lines of the same millisecond share one formatted time.
    private ReadOnlySpan<byte> Stamp()
    {
        var now = _utcNow();
        var ticks = now.Ticks - now.Ticks % TimeSpan.TicksPerMillisecond;
        if (ticks != _timeTicks)
        {
            _timeTicks = ticks;
            new DateTime(ticks, DateTimeKind.Utc).TryFormat(_time, out _timeLength, "yyyy-MM-ddTHH:mm:ss.fffZ", CultureInfo.InvariantCulture);
        }
        return _time.AsSpan(0, _timeLength);
    }

    private void End()
    {
        _json.WriteEndObject();
        _json.Flush();
        _pending.GetSpan(1)[0] = (byte)'\n';
        _pending.Advance(1);
        PendingLines++;
    }
}
