/*
 * Dresses the menu's character and lets physics drop it until the first contact, which freezes the
 * body, notes where it landed and marks the animation as playing. A frame after the start it
 * greets with a random voice clip.
 */
namespace Quarlton.Combat;

/// <summary>The character that drops into the menu and models what the shop sells.</summary>
public sealed class PlayerShowcase : Component, IContactListener
{
    public PlayerRendererScript Renderer = null!;
    public PlayerSounds Sounds = null!;
    public SoundClip[] voice = [];
    public float currentAnimTime;
    public Vector3 initialPos;

    private SoundSource audioSource = null!;
    private Body rigidBody = null!;

    public bool IsPlayingAnimation { get; private set; }

    public void SetRotation(float yaw) => Transform.Rotation = Turn.Yaw(yaw);

    public void OnContact(Contact contact)
    {
        rigidBody.IsKinematic = true;
        initialPos = Transform.Position;
        IsPlayingAnimation = true;
    }

    protected override void OnCreate()
    {
        rigidBody = Object.Get<Body>();
        audioSource = Object.Get<SoundSource>();
        Renderer.InitSkin();
        // Without a player, Init leaves the sound sources as they are and the character is not
        // silenced.
        Sounds.Init(null, null);
    }

    protected override void OnStart() => StartRoutine(Greet());

    private IEnumerator<Wait> Greet()
    {
        yield return Wait.Frame;
        audioSource.Stop();
        audioSource.Clip = voice.GetRandom();
        audioSource.Play();
    }
}
