using System.Text.Json.Nodes;

namespace Quarlton.Backend;

/// <summary>The kinds of push message; each name is the key under which the message is dispatched.</summary>
public enum WebSocketActionType
{
    FriendRequest,
    FriendAccept,
    FriendDecline,
    FriendRemove,
    party_request,
    party_request_rejected,
    update,
    user_joined,
    user_left,
    kicked,
    leader_changed,
    game_started,
    new_message,
    room_changes,
}

/// <summary>The handler of one kind of push message.</summary>
public interface IWebSocketAction
{
    void Invoke(JsonNode token);
}

/// <summary>Reads a message's payload once and passes it to every subscriber, on the main thread.</summary>
public abstract class WebSocketAction<T> : IWebSocketAction
{
    private Action<T>? callback;

    /// <summary>Without subscribers the message is not read at all.</summary>
    public virtual void Invoke(JsonNode token) => callback?.Invoke(Process(token));

    public void Subscribe(Action<T> action) => callback += action;

    public void Unsubscribe(Action<T> action) => callback -= action;

    protected abstract T Process(JsonNode token);
}
