using System.Text;
using Engine.Ui.Widgets;

namespace Game.Ui.Framework.Countdown;

/// <summary>
/// Writes a countdown's remaining seconds in one of the four formats, with a prefix or as a format, into one reused
/// buffer: a label shown from it through its span setter changes only when the text does, and a countdown ticking
/// every second makes no new text once its prefix has been read. Day and second units are the language's own, read
/// again only when the language changes.
/// </summary>
public sealed class CountdownText
{
    private const int Day = 86_400;
    private const string Close = "</color>";

    [ThreadStatic]
    private static CountdownText? _shared;

    private char[] _chars = new char[64];
    private int _length;
    private string? _formatSource;
    private CompositeFormat? _format;
    private CompositeFormat? _formatWithoutDay;
    private long _days = -1;
    private string _daysText = "";
    private Dictionary<string, string>? _unitTable;
    private CompositeFormat? _secondsUnit;
    private long _unitDays = -1;
    private string _unitDaysText = "";

    /// <summary>The last text written.</summary>
    public ReadOnlySpan<char> Written => _chars.AsSpan(0, _length);

    /// <summary>The text as a new string, or null for a format that leaves the text as it is.</summary>
    public static string? Write(long seconds, TimeCountFormat format, string prefix, bool isFormatString, string colorTag)
    {
        var writer = _shared ??= new CountdownText();
        return writer.TryWrite(seconds, format, prefix, isFormatString, colorTag) ? writer.Written.ToString() : null;
    }

    /// <summary>A plain clock, "05s" or "01:02:03"; <paramref name="previous"/> for the formats a plain clock does not write.</summary>
    public static string Clock(int seconds, TimeCountFormat format, string previous) =>
        format is TimeCountFormat.S or TimeCountFormat.HMS ? Write(seconds, format, "", isFormatString: false, "")! : previous;

    /// <summary>Writes the text into the label; a format that leaves the text as it is writes nothing.</summary>
    public void Show(Label label, long seconds, TimeCountFormat format, string prefix, bool isFormatString, string colorTag)
    {
        ArgumentNullException.ThrowIfNull(label);
        if (TryWrite(seconds, format, prefix, isFormatString, colorTag))
        {
            label.SetText(Written);
        }
    }

    /// <summary>Writes the text into <see cref="Written"/>; false, writing nothing, for a format that leaves the text as it is.</summary>
    public bool TryWrite(long seconds, TimeCountFormat format, string prefix, bool isFormatString, string colorTag)
    {
        ArgumentNullException.ThrowIfNull(prefix);
        ArgumentNullException.ThrowIfNull(colorTag);
        if (format is not (TimeCountFormat.HMS or TimeCountFormat.S or TimeCountFormat.DDHHMMSS or TimeCountFormat.D))
        {
            return false;
        }
        if (isFormatString)
        {
            ReadFormat(prefix);
        }
        ReadUnits();
        var t = Math.Max(0L, seconds);
        int length;
        // A long prefix grows the buffer once; later ticks fit.
        while (!TryWrite(_chars, t, format, prefix, isFormatString, colorTag, out length))
        {
            _chars = new char[_chars.Length * 2];
        }
        _length = length;
        return true;
    }

    private bool TryWrite(Span<char> into, long t, TimeCountFormat format, string prefix, bool isFormatString, string colorTag, out int length)
    {
        var text = new SpanWriter(into);
        var close = colorTag.Length > 0 ? Close : "";
        Two hours = new(t / 3600), minutes = new(t / 60 % 60), secs = new(t % 60);
        var ok = (format, isFormatString) switch
        {
            (TimeCountFormat.HMS, true) => text.Append(colorTag) && Formatted(ref text, _format, 3, hours, minutes, secs) && text.Append(close),
            (TimeCountFormat.HMS, false) => text.Append(prefix) && text.Append(colorTag) && Clock(ref text, hours, minutes, secs) && text.Append(close),
            (TimeCountFormat.S, true) => text.Append(colorTag) && Formatted(ref text, _format, 1, new Two(t), default, default) && text.Append(close),
            (TimeCountFormat.S, false) => text.Append(prefix) && text.Append(colorTag) && Formatted(ref text, _secondsUnit, 1, new Two(t), default, default)
                && text.Append(close),
            (TimeCountFormat.DDHHMMSS, _) when t >= Day => WriteDays(ref text, t, prefix, isFormatString, colorTag, close),
            // The day's place is dropped but the others keep their numbers, so one format serves both lengths.
            (TimeCountFormat.DDHHMMSS, true) => text.Append(colorTag)
                && FormattedFour(ref text, _formatWithoutDay, "", Two.Text(t / 3600), Two.Text(t / 60 % 60), Two.Text(t % 60)) && text.Append(close),
            (TimeCountFormat.DDHHMMSS, false) => text.Append(prefix) && text.Append(colorTag) && Clock(ref text, hours, minutes, secs) && text.Append(close),
            // Rounded up: a full day left is "1d", a day and a second "2d".
            (_, true) => text.Append(colorTag) && Formatted(ref text, _format, 1, new Two((t + Day - 1) / Day, digits: 1), default, default) && text.Append(close),
            _ => text.Append(prefix) && text.Append(DaysText((t + Day - 1) / Day)),
        };
        length = text.Length;
        return ok;
    }

    private bool WriteDays(ref SpanWriter text, long t, string prefix, bool isFormatString, string colorTag, string close)
    {
        var days = t / Day;
        Two inDay = new(t % Day / 3600), minutes = new(t / 60 % 60), secs = new(t % 60);
        if (!isFormatString)
        {
            return text.Append(prefix) && text.Append(colorTag) && text.Append(DaysText(days)) && text.Append(' ')
                && Clock(ref text, inDay, minutes, secs) && text.Append(close);
        }
        if (days != _days)
        {
            // Four holes take their parts as texts: the days change once a day, the others come from a table.
            _days = days;
            _daysText = days.ToString(CultureInfo.InvariantCulture);
        }
        return text.Append(colorTag) && FormattedFour(ref text, _format, _daysText, Two.Text(t % Day / 3600), Two.Text(t / 60 % 60), Two.Text(t % 60))
            && text.Append(close);
    }

    // A new language table means new unit texts; the same table keeps the ones read.
    private void ReadUnits()
    {
        var table = Localize.CurrentLanguageStrings;
        if (ReferenceEquals(table, _unitTable))
        {
            return;
        }
        _unitTable = table;
        _unitDays = -1;
        _secondsUnit = Parse(Localize.GetLocalizedString("time_unit_second")) is { MinimumArgumentCount: 1 } unit ? unit : null;
    }

    // The days change once a day, so their text is made once a day.
    private string DaysText(long days)
    {
        if (days != _unitDays)
        {
            _unitDays = days;
            _unitDaysText = TimeFormats.Days(days);
        }
        return _unitDaysText;
    }

    private static bool Clock(ref SpanWriter text, Two hours, Two minutes, Two secs) =>
        text.Append(hours) && text.Append(':') && text.Append(minutes) && text.Append(':') && text.Append(secs);

    // A format that does not read, or asks for more parts than there are, shows the error text as a failed format did.
    private static bool Formatted(ref SpanWriter text, CompositeFormat? format, int parts, Two first, Two second, Two third)
    {
        if (format is null || format.MinimumArgumentCount > parts)
        {
            return text.Append(TextFormats.ErrorContent);
        }
        var provider = CultureInfo.InvariantCulture;
        var written = 0;
        var ok = parts switch
        {
            1 => text.Rest.TryWrite(provider, format, out written, first),
            _ => text.Rest.TryWrite(provider, format, out written, first, second, third),
        };
        return ok && text.Advance(written);
    }

    private static bool FormattedFour(ref SpanWriter text, CompositeFormat? format, string first, string second, string third, string fourth)
    {
        if (format is null || format.MinimumArgumentCount > 4)
        {
            return text.Append(TextFormats.ErrorContent);
        }
        return text.Rest.TryWrite(CultureInfo.InvariantCulture, format, out var written, first, second, third, fourth) && text.Advance(written);
    }

    private void ReadFormat(string prefix)
    {
        if (string.Equals(prefix, _formatSource, StringComparison.Ordinal))
        {
            return;
        }
        _formatSource = prefix;
        _format = Parse(prefix);
        _formatWithoutDay = Parse(RemoveFirst(prefix, "{0}"));
    }

    private static CompositeFormat? Parse(string format)
    {
        try
        {
            return CompositeFormat.Parse(format);
        }
        catch (FormatException)
        {
            return null;
        }
    }

    private static string RemoveFirst(string text, string part)
    {
        var at = text.IndexOf(part, StringComparison.Ordinal);
        return at < 0 ? text : text.Remove(at, part.Length);
    }

    /// <summary>A number with at least two digits (or one), written as its text would be but without making it.</summary>
    private readonly struct Two(long value, int digits = 2) : ISpanFormattable
    {
        private static readonly string[] _table = [.. Enumerable.Range(0, 100).Select(i => i.ToString("00", CultureInfo.InvariantCulture))];

        /// <summary>"00" to "99" from a table; a larger number as a new text.</summary>
        public static string Text(long value) => value is >= 0 and < 100 ? _table[value] : value.ToString("00", CultureInfo.InvariantCulture);

        // A hole's own format is ignored, as it was for the texts these numbers stand for.
        public bool TryFormat(Span<char> destination, out int charsWritten, ReadOnlySpan<char> format, IFormatProvider? provider) =>
            value.TryFormat(destination, out charsWritten, digits == 2 ? "00" : "0", CultureInfo.InvariantCulture);

        public string ToString(string? format, IFormatProvider? formatProvider) => ToString();

        public override string ToString() => value.ToString(digits == 2 ? "00" : "0", CultureInfo.InvariantCulture);
    }

    private ref struct SpanWriter(Span<char> into)
    {
        private readonly Span<char> _into = into;

        public int Length { get; private set; }

        public readonly Span<char> Rest => _into[Length..];

        public bool Advance(int count)
        {
            Length += count;
            return true;
        }

        public bool Append(string text) => text.TryCopyTo(Rest) && Advance(text.Length);

        public bool Append(char c)
        {
            if (Length >= _into.Length)
            {
                return false;
            }
            _into[Length] = c;
            return Advance(1);
        }

        public bool Append(Two number) => number.TryFormat(Rest, out var written, default, null) && Advance(written);
    }
}
