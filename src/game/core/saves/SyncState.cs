namespace Quarlton.Core;

/// <summary>How far the backend has got with the queued changes. It is saved with the coins, so that the two never disagree.</summary>
public sealed class SyncState
{
    /// <summary>The backend's user is a new guest that has not received the local records yet.</summary>
    public bool RestorePending;

    /// <summary>The signature of a coin change that may or may not have counted; empty when there is none.</summary>
    public string CoinsSignature = "";

    /// <summary>
    /// The signature has not gone out yet, so an answer that it has already counted cannot be about it. A save from before this
    /// was kept reads as false, since its signature may well have gone out.
    /// </summary>
    public bool CoinsSignatureUnsent;

    /// <summary>The share of the queued coin difference that this signature carries.</summary>
    public int SignedCoins;

    /// <summary>
    /// The second, by the server's clock, that the last signature's expiry counted from. Only older versions of the game read it:
    /// this one makes each signature unique by an id of its own, and times its tokens by the server.
    /// </summary>
    public int LastSignedSecond = -1;

    /// <summary>The nickname as the backend last gave it.</summary>
    public string Nickname = "";
}
