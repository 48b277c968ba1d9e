namespace Quarlton.Combat;

/// <summary>A prop that shatters, or comes loose, at the first touch.</summary>
public sealed class DestroyOnHit : Component, IContactListener
{
    private const float Push = 100, LeastLift = -10, Twist = 10;

    public bool destroyOnHit = true, rigidbodyOnHit;
    public SceneObject[] activateOnHit = [];
    public SoundClip? playSoundOnHit;

    private bool isShattered;

    public void OnContact(Contact contact)
    {
        // The object lasts until the end of the frame, and may be touched again before then.
        if (isShattered)
            return;

        foreach (SceneObject shown in activateOnHit)
            shown.Active = true;
        QevSoundManager.PlayOneShot(playSoundOnHit, Transform.Position);
        isShattered = destroyOnHit;
        if (destroyOnHit)
            Object.Destroy();
        else if (rigidbodyOnHit && Object.Find<Body>() is null)
            ComeLoose();
    }

    private void ComeLoose()
    {
        Body body = Object.Add<Body>();
        body.AddForce(new Vector3(Dice.Range(-Push, Push), Dice.Range(LeastLift, Push), Dice.Range(-Push, Push)));
        body.AddTorque(new Vector3(Dice.Range(-Twist, Twist), Dice.Range(-Twist, Twist), Dice.Range(-Twist, Twist)));
        Object.Layer = Layers.Default;
        Object.SetParent(null);
        Object.Find<ImpactEffects>()?.Enabled = true;
    }
}
