/*
 * Throws splashes of random size onto the mesh of whatever collider it is given. Setup must run
 * first: until it has filled Decals, each splash ends in a logged error.
 */
namespace Quarlton.Combat;

/// <summary>One of a scene's sets of blood on fixed surfaces. It takes any number of decals.</summary>
public sealed class BloodDecals : BloodCanvas
{
    private const float SizeJitter = 0.1f;

    public void CreateDecalObject(Vector3 point, Vector3 normal, Collider? collider)
    {
        // No collider means no surface, so the call ends without a log entry.
        if (collider is null)
            return;

        if (collider.Object.Find<MeshRenderer>() is not { } surface)
            Log.Warning("Mesh is null. Skipping decal creation.");
        else if (Decals is null)
            Log.Error("DecalsMesh is null!");
        else
            Splash(point, normal, surface);
    }

    private void Splash(Vector3 point, Vector3 normal, MeshRenderer surface)
    {
        try
        {
            // One roll is added to all three axes, so a roll of 0.05 turns (0.2, 2, 0.2) into
            // (0.25, 2.05, 0.25).
            Paint(point, normal, projectorScale + new Vector3(Dice.Range(-SizeJitter, SizeJitter)), surface);
        }
        catch (ArgumentException exception)
        {
            Log.Error("Failed to add decal: " + exception.Message);
        }
    }
}
