using System.Collections;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quarlton.Core;

/// <summary>The JSON of a save record: its public fields in order, with no white space, and bytes as numbers.</summary>
internal static class RecordJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        // What no JSON number can hold is written as a name, which reads back as unusable: a save never fails for a value in memory.
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new BytesAsNumbers() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsOnly } },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>
    /// Fields that the text lacks, or gives as null, as a value of the wrong kind or as a number that no float can hold, keep their
    /// defaults and are named in <paramref name="defaulted"/>; a value outside a field's <see cref="RangeAttribute"/> becomes the
    /// nearest one inside it and is named in <paramref name="clamped"/>; members that name no field are ignored. Only text that holds
    /// no JSON object fails, so one bad value never costs the rest of the record.
    /// </summary>
    public static T Read<T>(string json, out IReadOnlyList<string> defaulted, out IReadOnlyList<string> clamped) where T : class
    {
        using JsonDocument document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("There is no record.");

        var found = new Findings();
        var record = (T)ReadRecord(typeof(T), document.RootElement, "", found);
        (defaulted, clamped) = (found.Unusable, found.Clamped);
        return record;
    }

    private static object ReadRecord(Type type, JsonElement members, string path, Findings found)
    {
        object record = Activator.CreateInstance(type)!;
        foreach (FieldInfo field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (!members.TryGetProperty(field.Name, out JsonElement value))
                continue;

            if (!TryReadValue(field.FieldType, value, path + field.Name, found, out object? read))
            {
                found.Unusable.Add(path + field.Name);
                continue;
            }

            if (field.GetCustomAttribute<RangeAttribute>() is { } range && read is float number && range.Clamp(number) != number)
            {
                read = range.Clamp(number);
                found.Clamped.Add(path + field.Name);
            }

            field.SetValue(record, read);
        }

        return record;
    }

    private static bool TryReadValue(Type type, JsonElement value, string path, Findings found, out object? read)
    {
        read = null;
        if (value.ValueKind == JsonValueKind.Null)
            return false;

        if (IsRecord(type))
        {
            if (value.ValueKind != JsonValueKind.Object)
                return false;
            read = ReadRecord(type, value, path + ".", found);
            return true;
        }

        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) && type.GetGenericArguments()[0] is var item
            && IsRecord(item))
        {
            if (value.ValueKind != JsonValueKind.Array || value.EnumerateArray().Any(each => each.ValueKind != JsonValueKind.Object))
                return false;
            var list = (IList)Activator.CreateInstance(type)!;
            foreach ((int index, JsonElement each) in value.EnumerateArray().Index())
                list.Add(ReadRecord(item, each, $"{path}[{index}].", found));
            read = list;
            return true;
        }

        try
        {
            read = value.Deserialize(type, Options);
            return read is not null && IsFinite(read);
        }
        catch (JsonException)
        {
            return false;
        }
    }

    // A number beyond a float's range reads as infinity, which no setting can use and no save could write back.
    private static bool IsFinite(object value) => value switch
    {
        float single => float.IsFinite(single),
        double wide => double.IsFinite(wide),
        _ => true,
    };

    /// <summary>The game's own types inside a record, which are read field by field as the record is.</summary>
    private static bool IsRecord(Type type) => type.Assembly == typeof(RecordJson).Assembly && !type.IsEnum;

    private sealed class Findings
    {
        public List<string> Unusable { get; } = [];
        public List<string> Clamped { get; } = [];
    }

    private static void KeepFieldsOnly(JsonTypeInfo type)
    {
        foreach (JsonPropertyInfo member in type.Properties.Where(member => member.AttributeProvider is not FieldInfo).ToList())
            type.Properties.Remove(member);
    }

    private sealed class BytesAsNumbers : JsonConverter<byte[]>
    {
        public override byte[] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            [.. JsonSerializer.Deserialize<List<byte>>(ref reader, options)!];

        public override void Write(Utf8JsonWriter writer, byte[] value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value.ToList(), options);
    }
}
