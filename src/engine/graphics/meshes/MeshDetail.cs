namespace Quarlton.Engine.Graphics;

/// <summary>How finely a mesh's recipe is cut into triangles.</summary>
public enum MeshDetail
{
    Near,
    Middle,
    Far,
    Distant,

    /// <summary>Flat faces are split into a grid, so that their corners can carry baked light.</summary>
    Scenery,

    /// <summary>The same grid, with coarser curves.</summary>
    DistantScenery,
}
