/*
 * Turns requests and notices into JSON bytes and back. Both directions use the type information of
 * the abstract base record, so a "$type" property names the concrete record: JoinRoom("A") travels
 * as {"$type":"joinRoom","Name":"A"}. A receiver can ask IsControl first and then decode; input
 * that does not fit surfaces as a ProtocolException.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quarlton.Protocol;

/// <summary>Requests and notices are rare, so they travel as JSON; its opening brace sets them apart from room traffic.</summary>
public static partial class ControlCodec
{
    /// <summary>
    /// An empty message is no control message, and neither is JSON with a space before the brace.
    /// </summary>
    public static bool IsControl(ReadOnlySpan<byte> message) => message is [(byte)'{', ..];

    public static byte[] Encode(RoomRequest request) => JsonSerializer.SerializeToUtf8Bytes(request, Json.Default.RoomRequest);

    public static byte[] Encode(RoomNotice notice) => JsonSerializer.SerializeToUtf8Bytes(notice, Json.Default.RoomNotice);

    public static RoomRequest DecodeRequest(ReadOnlySpan<byte> message) => Decode(message, Json.Default.RoomRequest);

    public static RoomNotice DecodeNotice(ReadOnlySpan<byte> message) => Decode(message, Json.Default.RoomNotice);

    private static T Decode<T>(ReadOnlySpan<byte> message, JsonTypeInfo<T> type)
    {
        try
        {
            // The JSON literal null parses without error but gives no object, hence the extra
            // throw; the filter below lets that ProtocolException through unchanged.
            return JsonSerializer.Deserialize(message, type) ?? throw new ProtocolException("empty control message");
        }
        catch (Exception error) when (error is JsonException or NotSupportedException or InvalidOperationException)
        {
            throw new ProtocolException("malformed control message");
        }
    }

    [JsonSourceGenerationOptions(RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
    [JsonSerializable(typeof(RoomRequest))]
    [JsonSerializable(typeof(RoomNotice))]
    private sealed partial class Json : JsonSerializerContext;
}
