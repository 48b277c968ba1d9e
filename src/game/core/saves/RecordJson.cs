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
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new BytesAsNumbers() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsOnly } },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>
    /// Fields that the text lacks, or gives as null or as a value of the wrong kind, keep their defaults and are named in
    /// <paramref name="defaulted"/>; members that name no field are ignored. Only text that holds no JSON object fails, so
    /// one bad value never costs the rest of the record.
    /// </summary>
    public static T Read<T>(string json, out IReadOnlyList<string> defaulted) where T : class
    {
        using JsonDocument document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("There is no record.");

        List<string> unusable = [];
        var record = (T)ReadRecord(typeof(T), document.RootElement, "", unusable);
        defaulted = unusable;
        return record;
    }

    private static object ReadRecord(Type type, JsonElement members, string path, List<string> unusable)
    {
        object record = Activator.CreateInstance(type)!;
        foreach (FieldInfo field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (!members.TryGetProperty(field.Name, out JsonElement value))
                continue;

            if (TryReadValue(field.FieldType, value, path + field.Name, unusable, out object? read))
                field.SetValue(record, read);
            else
                unusable.Add(path + field.Name);
        }

        return record;
    }

    private static bool TryReadValue(Type type, JsonElement value, string path, List<string> unusable, out object? read)
    {
        read = null;
        if (value.ValueKind == JsonValueKind.Null)
            return false;

        if (IsRecord(type))
        {
            if (value.ValueKind != JsonValueKind.Object)
                return false;
            read = ReadRecord(type, value, path + ".", unusable);
            return true;
        }

        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) && type.GetGenericArguments()[0] is var item
            && IsRecord(item))
        {
            if (value.ValueKind != JsonValueKind.Array || value.EnumerateArray().Any(each => each.ValueKind != JsonValueKind.Object))
                return false;
            var list = (IList)Activator.CreateInstance(type)!;
            foreach ((int index, JsonElement each) in value.EnumerateArray().Index())
                list.Add(ReadRecord(item, each, $"{path}[{index}].", unusable));
            read = list;
            return true;
        }

        try
        {
            read = value.Deserialize(type, Options);
            return read is not null;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>The game's own types inside a record, which are read field by field as the record is.</summary>
    private static bool IsRecord(Type type) => type.Assembly == typeof(RecordJson).Assembly && !type.IsEnum;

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
