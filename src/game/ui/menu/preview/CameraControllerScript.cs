namespace Quarlton.UI;

/// <summary>The start and the end of one flight.</summary>
public readonly record struct CameraConstructor(Transform pos1, Transform pos2);

/// <summary>Flies a camera through pairs of spots. With four pairs or more it swaps the preview scene after the later ones.</summary>
public sealed class CameraControllerScript : Component
{
    private const int FirstFinalStage = 3;

    public required Transform cameraTransform;
    public CameraConstructor[] cameraConstructors = [];

    /// <summary>The share of a flight that is flown in a second.</summary>
    public float cameraSpeed = 0.08f;

    public string SceneName = SceneLoaderAdditive.PreviewScene, SceneToUnloadName = SceneLoaderAdditive.PreviewScene;

    private int currentStage;
    private float lerpTime;

    public bool CanFly { get; private set; }

    public void StartFly()
    {
        if (cameraConstructors.Length > 0)
            (CanFly, currentStage, lerpTime) = (true, Dice.Range(0, cameraConstructors.Length), 0);
    }

    protected override void OnStart() => StartFly();

    protected override void OnUpdate()
    {
        if (!CanFly)
            return;

        if (lerpTime < 1)
        {
            lerpTime = Maths.Clamp01(lerpTime + Clock.DeltaTime * cameraSpeed);
            (Transform from, Transform to) = cameraConstructors[currentStage];
            cameraTransform.SetPose(
                Vector3.Lerp(from.Position, to.Position, lerpTime), Quaternion.Lerp(from.Rotation, to.Rotation, lerpTime));
        }
        else if (currentStage < FirstFinalStage)
        {
            (currentStage, lerpTime) = ((currentStage + 1) % cameraConstructors.Length, 0);
        }
        else
        {
            CanFly = false;
            Stage.Unload(SceneToUnloadName);
            Stage.Load(SceneName, additive: true);
        }
    }
}
