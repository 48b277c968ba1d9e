namespace Quarlton.Backend;

/// <summary>A screen's subscriptions to push messages, kept together so that it can end them all.</summary>
public sealed class PushSubscriptions(WebSocketService socket)
{
    private Action? unsubscribe;

    public void Add<T, TPayload>(Action<TPayload> callback) where T : WebSocketAction<TPayload>
    {
        socket.Subscribe<T, TPayload>(callback);
        unsubscribe += () => socket.Unsubscribe<T, TPayload>(callback);
    }

    public void Add<T, TPayload>(Action<TPayload> callback, Func<bool> onlyWhile) where T : WebSocketAction<TPayload> =>
        Add<T, TPayload>(payload =>
        {
            if (onlyWhile())
                callback(payload);
        });

    public void Clear()
    {
        unsubscribe?.Invoke();
        unsubscribe = null;
    }
}
