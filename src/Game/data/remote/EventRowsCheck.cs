/*
 * Checks a deserialized LimitedEventData for nulls that its classes do not allow, and stops at the
 * first one with an InvalidDataException. Validate starts Walk at the root, and Walk calls itself
 * through objects and lists, lengthening a path that ends up in the message.
 * DynamicDataCheck.Validate calls it last, after its own checks of lists and rows.
 */
using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Game.Data;

/// <summary>
/// Walks the event rows as the JSON metadata describes them: a field the rows' classes do not declare nullable, or an
/// entry of a list, that came in as null makes the file one to refuse, naming where.
/// </summary>
internal static class EventRowsCheck
{
    public static void Validate(LimitedEventData rows, JsonSerializerOptions options)
    {
        ArgumentNullException.ThrowIfNull(rows);
        ArgumentNullException.ThrowIfNull(options);
        Walk(rows, options.GetTypeInfo(typeof(LimitedEventData)), options, "limitedEventData");
    }

    /// <summary>
    /// Kinds without a case here, such as plain values and dictionaries, end the descent.
    /// </summary>
    private static void Walk(object value, JsonTypeInfo info, JsonSerializerOptions options, string path)
    {
        switch (info.Kind)
        {
            case JsonTypeInfoKind.Object:
                foreach (var property in info.Properties)
                {
                    if (property.Get?.Invoke(value) is { } field)
                    {
                        // The runtime type picks the metadata, so the options must be able to
                        // resolve it.
                        Walk(field, options.GetTypeInfo(field.GetType()), options, path + "." + property.Name);
                    }
                    else if (property.Get is not null && !property.IsGetNullable && !property.PropertyType.IsValueType)
                    {
                        // Reached only by a null reference; a null Nullable value passes.
                        throw new InvalidDataException(path + "." + property.Name + " is null");
                    }
                }
                break;
            case JsonTypeInfoKind.Enumerable when value is IList list && info.ElementType is { } element:
                var elementInfo = options.GetTypeInfo(element);
                for (var i = 0; i < list.Count; i++)
                {
                    if (list[i] is not { } entry)
                    {
                        // A null reference entry is refused even where the element type is
                        // annotated nullable. Indexes start at 0, so a null third entry reports
                        // "[2]".
                        if (!element.IsValueType)
                        {
                            throw new InvalidDataException($"{path}[{i}] is null");
                        }
                        continue;
                    }
                    if (elementInfo.Kind is JsonTypeInfoKind.Object or JsonTypeInfoKind.Enumerable)
                    {
                        Walk(entry, entry.GetType() == element ? elementInfo : options.GetTypeInfo(entry.GetType()), options, $"{path}[{i}]");
                    }
                }
                break;
        }
    }
}
