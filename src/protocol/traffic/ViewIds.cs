namespace Quarlton.Protocol;

/// <summary>Shares out the 16-bit view ids: the low ones to a scene's own views, then a block to each player for what it spawns.</summary>
public static class ViewIds
{
    public const int FirstSpawned = 4000;
    public const int PerPlayer = 16;
    private const int Blocks = (short.MaxValue - FirstSpawned) / PerPlayer;

    public static int FirstOf(int actor) => FirstSpawned + ((actor - 1) % Blocks * PerPlayer);

    public static bool IsInBlockOf(int actor, int view) => view - FirstOf(actor) is >= 0 and < PerPlayer;
}
