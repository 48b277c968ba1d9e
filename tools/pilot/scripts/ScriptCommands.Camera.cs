namespace Quarlton.Piloting;

// A camera of the script's own, for looking round a map.
internal sealed partial class ScriptCommands
{
    private Camera? freeCamera;

    /// <summary>Shows the scene from a point instead of through the player's eyes, until the scene ends.</summary>
    public void View(float x, float y, float z, float yaw, float pitch = 0)
    {
        freeCamera = freeCamera.OrNull() ?? Stage.ActiveScene.Add("Free camera").Add(new Camera { Order = 100 });
        freeCamera.Transform.SetPose(new Vector3(x, y, z), Turn.Euler(pitch, yaw, 0));
    }
}
