using System.Text;
using System.Text.Json;

namespace Game.Data;

/// <summary>
/// The dynamic data file: Base64 of one gzip member of the JSON of a <see cref="DynamicData"/>. It comes
/// from outside, so a body is size-capped, decoded strictly and checked whole before anyone sees it.
/// </summary>
public static class DynamicDataFile
{
    /// <summary>The largest body taken; the real file is far smaller.</summary>
    public const int MaxBodyBytes = 8 * 1024 * 1024;

    /// <summary>
    /// The most the body may inflate to, checked while inflating: the real file's JSON is a few kilobytes
    /// (a large sale list some megabytes), and a small body of zeros would otherwise inflate to the text
    /// cap and be decoded and parsed at several times that.
    /// </summary>
    public const int MaxJsonBytes = 8 * 1024 * 1024;

    /// <summary>
    /// The shape this game reads. Version 1 was the unversioned file, which only the data build wrote and
    /// nothing keeps, so it is no longer read.
    /// </summary>
    public const int FormatVersion = 2;

    public static string Write(DynamicData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        return PlainTextCompression.CompressString(JsonSerializer.Serialize(data, DesignJsonContext.Default.DynamicData));
    }

    /// <summary>The decoded, checked data; <see cref="InvalidDataException"/> with the reason otherwise.</summary>
    public static DynamicData Read(string body)
    {
        ArgumentNullException.ThrowIfNull(body);
        if (body.Length == 0)
        {
            throw new InvalidDataException("the body is empty");
        }
        if (Encoding.UTF8.GetByteCount(body) > MaxBodyBytes)
        {
            throw new InvalidDataException($"the body is over {MaxBodyBytes} bytes");
        }
        string json;
        try
        {
            json = PlainTextCompression.DecompressString(body, MaxJsonBytes);
        }
        catch (FormatException e)
        {
            throw new InvalidDataException("the body is not Base64: " + e.Message, e);
        }
        return Parse(json);
    }

    /// <summary>The checked data of a JSON text.</summary>
    public static DynamicData Parse(string json)
    {
        ArgumentNullException.ThrowIfNull(json);
        if (!DesignJson.TryRead<DynamicData>(Encoding.UTF8.GetBytes(json), out var data, out var error))
        {
            throw new InvalidDataException("the JSON does not read: " + error);
        }
        if (data.formatVersion != FormatVersion)
        {
            throw new InvalidDataException(string.Create(CultureInfo.InvariantCulture,
                $"the file is format version {data.formatVersion}; this game reads version {FormatVersion}"));
        }
        DynamicDataCheck.Validate(data);
        return data;
    }
}
