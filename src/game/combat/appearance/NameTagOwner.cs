/*
 * Drives the name tag and talking icon for subclasses such as PlayerRenderer, and does nothing for
 * whichever of the two is absent.
 */
namespace Quarlton.Combat;

/// <summary>A part of a character that carries its name tag and talking icon.</summary>
public abstract class NameTagOwner : Component
{
    public NameTag? nicknameText;
    public SceneObject? speakerImage;

    public event Action<bool>? OnShowTalking;

    public void SetNickname(string nickname) => nicknameText?.Text = nickname;

    public void DisableNickname() => nicknameText?.Object.Active = false;

    public Transform? NameCanvas() => nicknameText?.Transform.Parent;

    public void SetTalking(bool talking)
    {
        // Listeners hear only real changes, and nothing at all when there is no icon.
        if (speakerImage is null || speakerImage.Active == talking)
            return;

        speakerImage.Active = talking;
        OnShowTalking?.Invoke(talking);
    }
}
