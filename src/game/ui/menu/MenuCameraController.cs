/*
 * Eases the object's pose to the chosen spot in a routine. A new GoTo stops the glide under way,
 * so two never move the object at once.
 */
namespace Quarlton.UI;

public enum MenuCameraSpot { Default, Clothing }

/// <summary>Glides its object, the showcase's camera, between two spots.</summary>
public sealed class MenuCameraController : Component
{
    public float animationDuration = 2;
    public Ease easeType = Ease.InOutQuad;
    public required Transform defaultSpot, clothingSpot;

    private Routine? goRoutine;

    public void GoTo(MenuCameraSpot spotType)
    {
        goRoutine?.Stop();
        goRoutine = StartRoutine(Glide(spotType == MenuCameraSpot.Clothing ? clothingSpot : defaultSpot));
    }

    private IEnumerator<Wait> Glide(Transform destination)
    {
        (Vector3 position, Quaternion rotation) = (Transform.Position, Transform.Rotation);
        // The starting pose was read once, so an interrupted glide goes on from where it stopped,
        // while the destination is read at each step.
        return Eased.Over(animationDuration, easeType, progress => Transform.SetPose(
            Vector3.Lerp(position, destination.Position, progress), Quaternion.Lerp(rotation, destination.Rotation, progress))).GetEnumerator();
    }
}
