/*
 * Makes the flash for a hit: a flat, unlit star that faces the camera, with a single burst of
 * sparks from the same object. The star is three plates of one outline in different sizes and
 * colours.
 */
namespace Quarlton.Content;

/// <summary>What shows that a fist or a boot has connected.</summary>
internal static class PunchStar
{
    private static readonly float[] Spikes = [1, 0.68f, 0.92f, 0.62f, 1.05f, 0.72f, 0.88f, 0.6f, 0.8f];
    private static readonly Material Flat = new() { Unlit = true };

    private static readonly Mesh Star = new(mesh =>
    {
        // The smaller a layer, the thicker it is, so its face stands out in front of the wider one
        // behind.
        AddLayer(mesh.Paint(Theme.Orange), 0.22f, 0.01f);
        AddLayer(mesh.Paint(Theme.Gold), 0.18f, 0.02f);
        AddLayer(mesh.Paint(Color.White), 0.12f, 0.03f);
    });

    public static Template Template { get; } = new(() =>
    {
        var flash = new SceneObject("Punch star");
        SceneObject star = flash.Child("Star").With(new MeshRenderer(Star, Flat) { FacesCamera = true });
        return flash.With(new ImpactFlash { star = star.Transform }).With(new ParticleEmitter
        {
            Burst = 14,
            Duration = 0,
            Color = Theme.Cream,
            EndColor = Theme.Gold,
            Spread = 180,
            Speed = (2.5f, 4.5f),
            Drag = 6,
            Gravity = 2,
            Lifetime = (0.2f, 0.36f),
            Size = (0.012f, 0.022f),
            Stretch = 0.03f,
        });
    });

    private static void AddLayer(MeshBuilder mesh, float radius, float thickness)
    {
        mesh.Plate(default, thickness, sharp: false, [.. Enumerable.Range(0, 2 * Spikes.Length).Select(Corner)]);

        (float, float) Corner(int index)
        {
            // Even corners are spikes, odd ones notches at 0.42 of the radius. Nine spikes make 18
            // corners, 20 degrees apart: corner 0 points straight up, corner 1 is the first notch.
            float reach = radius * (index % 2 == 0 ? Spikes[index / 2] : 0.42f), turn = (float)index / Spikes.Length;
            return (reach * float.SinPi(turn), reach * float.CosPi(turn));
        }
    }
}
