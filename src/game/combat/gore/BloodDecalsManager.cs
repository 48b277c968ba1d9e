/*
 * Builds a fixed number of decal sets as children when enabled, then passes each requested splash
 * to one of them at random. Callers use the static CreateDecal, which does nothing while there is
 * no Instance.
 */
namespace Quarlton.Combat;

/// <summary>Keeps the blood on a scene's fixed surfaces, spread over several sets.</summary>
public sealed class BloodDecalsManager : Component
{
    private const int SetCount = 8;

    public Template bloodDecalTemplate = null!;
    public Vector3 projectorScale = new(0.2f, 2, 0.2f);
    public float cullingAngle = 80, meshOffset;

    public static BloodDecalsManager? Instance { get => field.OrNull(); private set; }

    public List<BloodDecals> bloodDecals { get; } = [];

    public static void CreateDecal(Vector3 point, Vector3 normal, Collider? collider) =>
        Instance?.bloodDecals.GetRandom()?.CreateDecalObject(point, normal, collider);

    protected override void OnEnable()
    {
        Instance = this;
        // The list outlives a disable, so enabling again finds it full and adds no second batch.
        while (bloodDecals.Count < SetCount)
        {
            BloodDecals set = Object.Child($"BloodDecal{bloodDecals.Count}").Add(new BloodDecals
            {
                decalsTemplate = bloodDecalTemplate,
                projectorScale = projectorScale,
                cullingAngle = cullingAngle,
                meshOffset = meshOffset,
            });
            // Setup spawns the template under the set's object, so the set must already be
            // attached and have its template.
            set.Setup();
            bloodDecals.Add(set);
        }
    }
}
