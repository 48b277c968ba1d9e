namespace Quarlton.Engine;

/// <summary>A named group of objects, by which cameras choose what they see and physics chooses what collides.</summary>
public readonly record struct Layer
{
    public const int MaxCount = 32;

    private static readonly List<string> Names = ["Default"];

    private Layer(int index) => Index = index;

    public static Layer Default => default;

    public int Index { get; }

    /// <summary>The layer of that name; the first use of a name makes it.</summary>
    public static Layer Named(string name)
    {
        lock (Names)
        {
            if (!Names.Contains(name))
                Names.Add(Names.Count < MaxCount ? name : throw new InvalidOperationException($"No layer is left for '{name}'."));
            return new Layer(Names.IndexOf(name));
        }
    }

    public override string ToString() => Names[Index];
}

/// <summary>A set of layers.</summary>
public readonly record struct LayerSet(uint Bits)
{
    public static readonly LayerSet All = new(uint.MaxValue);

    public static LayerSet Of(params ReadOnlySpan<Layer> layers)
    {
        uint bits = 0;
        foreach (Layer layer in layers)
            bits |= 1u << layer.Index;
        return new LayerSet(bits);
    }

    public bool Contains(Layer layer) => (Bits >> layer.Index & 1) != 0;
}
