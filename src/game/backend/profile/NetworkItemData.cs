namespace Quarlton.Backend;

/// <summary>A shop item that a backend offers. Ours offers none, so nothing fills this yet.</summary>
public sealed class NetworkItemData
{
    public string FileUrl = "", PreviewUrl = "";
    public int[] AssetIds = [];
    public int CoinsPrice;
    public bool IsPurchased;
}
