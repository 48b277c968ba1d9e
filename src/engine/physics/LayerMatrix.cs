namespace Quarlton.Engine.Physics;

/// <summary>Which layers collide. Like the layers themselves it holds for the process; until told otherwise, all do.</summary>
public static class LayerMatrix
{
    private static readonly uint[] Partners = [.. Enumerable.Repeat(uint.MaxValue, Layer.MaxCount)];

    public static bool Collides(Layer a, Layer b) => (Partners[a.Index] >> b.Index & 1) != 0;

    /// <summary>Makes the layers collide with nothing, not even themselves.</summary>
    public static void Isolate(params ReadOnlySpan<Layer> layers)
    {
        uint isolated = LayerSet.Of(layers).Bits;
        for (int i = 0; i < Partners.Length; i++)
            Partners[i] &= (isolated >> i & 1) != 0 ? 0 : ~isolated;
    }

    public static void Allow(Layer layer, params ReadOnlySpan<Layer> others)
    {
        foreach (Layer other in others)
        {
            Partners[layer.Index] |= 1u << other.Index;
            Partners[other.Index] |= 1u << layer.Index;
        }
    }

    internal static LayerSet PartnersOf(Layer layer) => new(Partners[layer.Index]);
}
