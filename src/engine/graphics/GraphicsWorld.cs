/*
 * Keeps the running visuals in a list where each knows its own index, so one can leave without a
 * search or a shift.
 */
namespace Quarlton.Engine.Graphics;

/// <summary>Everything of one run that takes part in drawing.</summary>
internal sealed class GraphicsWorld : EngineSystem
{
    public static GraphicsWorld Current => Runtime.System<GraphicsWorld>();

    public List<Visual> Visuals { get; } = [];
    public List<Camera> Cameras { get; } = [];
    public List<Light> Lights { get; } = [];
    public List<Scenery> Sceneries { get; } = [];
    public int FigureCount { get; private set; }

    public void Add(Visual visual)
    {
        visual.Listing = Visuals.Count;
        Visuals.Add(visual);
        FigureCount += visual is Figure ? 1 : 0;
    }

    public void Remove(Visual visual)
    {
        // The last visual takes the leaver's slot and index, so order is not kept: removing index
        // 1 of 4 moves index 3 to 1.
        Visual last = Visuals[^1];
        (Visuals[visual.Listing], last.Listing) = (last, visual.Listing);
        Visuals.RemoveAt(Visuals.Count - 1);
        FigureCount -= visual is Figure ? 1 : 0;
    }
}
