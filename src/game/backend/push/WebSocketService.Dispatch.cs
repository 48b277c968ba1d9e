/*
 * Turns a raw frame into calls on the subscribed screens. HandleIncomingMessage parses the text
 * and picks the content, ExtractActionName derives a key from it, and ExecuteAction looks up the
 * handler and queues its call for the main thread, where the payload is read. Subscribe and
 * Unsubscribe reach the same handler objects by type instead of by key.
 */
using System.Text.Json.Nodes;

namespace Quarlton.Backend;

// What arrives on the socket, on its way from the socket's thread to the screens.
public sealed partial class WebSocketService
{
    // Never written after construction, so the socket's thread reads it without a lock.
    private readonly Dictionary<string, IWebSocketAction> callbacks = new()
    {
        [nameof(WebSocketActionType.FriendRequest)] = new FriendRequestAction(),
        [nameof(WebSocketActionType.FriendAccept)] = new FriendAcceptAction(),
        [nameof(WebSocketActionType.FriendRemove)] = new FriendRemoveAction(),
        [nameof(WebSocketActionType.party_request)] = new PartyRequestAction(),
        [nameof(WebSocketActionType.party_request_rejected)] = new PartyRequestRejectedAction(),
        [nameof(WebSocketActionType.update)] = new UpdateUserPartyAction(),
        [nameof(WebSocketActionType.user_joined)] = new UserJoinedPartyAction(),
        [nameof(WebSocketActionType.user_left)] = new UserLeftPartyAction(),
        [nameof(WebSocketActionType.kicked)] = new UserKickedFromPartyAction(),
        [nameof(WebSocketActionType.leader_changed)] = new PartyLeaderChangedAction(),
        [nameof(WebSocketActionType.game_started)] = new GamePartyStartedAction(),
        [nameof(WebSocketActionType.new_message)] = new PartyChatMessageAction(),
        [nameof(WebSocketActionType.room_changes)] = new OpenWorldRoomChangeAction(),
    };

    /// <summary>The subscription outlasts reconnections and new sessions.</summary>
    public void Subscribe<T, TPayload>(Action<TPayload> callback) where T : WebSocketAction<TPayload> => Handler<T>()?.Subscribe(callback);

    /// <summary>
    /// The callback must equal the subscribed one; a separately written lambda with the same body
    /// removes nothing.
    /// </summary>
    public void Unsubscribe<T, TPayload>(Action<TPayload> callback) where T : WebSocketAction<TPayload> =>
        Handler<T>()?.Unsubscribe(callback);

    public void HandleIncomingMessage(string text)
    {
        // Anything thrown while parsing or choosing the key becomes a warning, so a malformed
        // frame does not reach the caller as an exception.
        try
        {
            JsonObject frame = Answers.Parse(text);
            if (frame["type"]?.ToString() != "ping")
                OutputInfo("Data received: " + text);
            if (!frame.ContainsKey("identifier") || !frame.ContainsKey("message"))
                return;

            JsonNode content = frame.At(frame.HasValue("message.data") ? "message.data" : "message");
            ExecuteAction(ExtractActionName(content), content);
        }
        catch (Exception exception)
        {
            OutputWarning(exception.Message);
        }
    }

    /// <summary>
    /// The exact pair must come before the general party_request arm, which would otherwise give
    /// "party_request_party_request". Type "party_request" with action "rejected" gives
    /// "party_request_rejected"; type "party_user" with action "kicked" gives "kicked".
    /// </summary>
    private static string ExtractActionName(JsonNode content) => (content.Text("type"), content.Text("action")) switch
    {
        ("party_request", "party_request") => "party_request",
        ("party_request", var action) => "party_request_" + action,
        ("activity", _) => content.Text("activity.action_type"),
        ("party_user" or "party" or "chat" or "open_world", var action) => action,
        (var type, _) => type,
    };

    private void ExecuteAction(string actionType, JsonNode content)
    {
        // A key without an entry is dropped silently.
        if (callbacks.TryGetValue(actionType, out IWebSocketAction? handler))
            MainThreadQueue.AddJob(() => handler.Invoke(content));
    }

    /// <summary>
    /// Null when no registered handler is of type T, and then subscribing does nothing.
    /// </summary>
    private T? Handler<T>() => callbacks.Values.OfType<T>().FirstOrDefault();
}
