namespace Quarlton.Core;

/// <summary>How far the backend has got with the queued changes. It is saved with the coins, so that the two never disagree.</summary>
public sealed class SyncState
{
    /// <summary>The backend's user is a new guest that has not received the local records yet.</summary>
    public bool RestorePending;

    /// <summary>The signature of a coin change that may or may not have counted; empty when there is none.</summary>
    public string CoinsSignature = "";

    /// <summary>The share of the queued coin difference that this signature carries.</summary>
    public int SignedCoins;

    /// <summary>The second that the last signature's expiry counts from; a restarted game goes on after it.</summary>
    public int LastSignedSecond = -1;

    /// <summary>The nickname as the backend last gave it.</summary>
    public string Nickname = "";
}
