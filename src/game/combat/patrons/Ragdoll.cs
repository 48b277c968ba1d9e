namespace Quarlton.Combat;

/// <summary>Switches a figure between its animation and limp bodies, and after a while freezes it where it lies.</summary>
public sealed class Ragdoll : Component
{
    private const float ToppleSway = 0.45f, ToppleLift = 0.4f, TopplePivot = 0.3f, ToppleSpread = 1.4f, ToppleFlail = 0.22f;

    /// <summary>A severed limb leaves its slots empty.</summary>
    public Body?[] ragdollRigidbodies = [];

    public Collider[] ignoreCollisionWithColliders = [], enableCollidersOnRagdoll = [];
    public bool enabledAtStart, interpolateation, becomeStatic, changeLayers, noCollisionWhenStatic = true;
    public float massMultiplier = 1, timeUntilStatic = 10;

    /// <summary>Going limp throws each body backwards, this much faster for each metre of height, so that it keels over.</summary>
    public float toppleSpeed;

    /// <summary>Struck from behind, it keels over forwards instead.</summary>
    public bool topplesForwards;

    public string colliderLayersWhenNormal = "Enemy", colliderLayersWhenRagdoll = "Default", colliderLayersWhenStatic = "DeadBody";
    public string colliderLayersWhenNoEnvironment = "EnemyNoEnvironment", colliderLayersWhenInvisible = "Invisible";

    public bool IsEnabled { get; private set; }

    private IEnumerable<Body> Bodies => ragdollRigidbodies.OfType<Body>();

    public void EnableRagdoll()
    {
        if (IsEnabled)
            return;

        IsEnabled = true;
        StartRoutine(FreezeLater());
        Object.Find<Animator>()?.Enabled = false;
        MoveExtraColliders(colliderLayersWhenNormal);
        foreach (Body body in Bodies)
            Loosen(body);
        if (toppleSpeed > 0)
            Topple();
    }

    public void DisableRagdoll()
    {
        if (!IsEnabled)
            return;

        IsEnabled = false;
        StopAllRoutines();
        MoveExtraColliders(colliderLayersWhenNoEnvironment);
        foreach (Body body in Bodies)
        {
            body.IsKinematic = true;
            if (changeLayers)
                body.Object.Layer = Layer.Named(colliderLayersWhenNormal);
        }

        Object.Find<Animator>()?.Enabled = true;
    }

    public void ApplyForceToRagdoll(Vector3 force)
    {
        if (!IsEnabled)
            return;

        foreach (Body body in Bodies)
            body.AddForce(force);
    }

    /// <summary>Lets one body go its own way: it is limp from now on, takes no share of later forces and never freezes.</summary>
    public void Release(Body body)
    {
        int slot = Array.IndexOf(ragdollRigidbodies, body);
        if (slot < 0)
            return;

        ragdollRigidbodies[slot] = null;
        Loosen(body);
    }

    protected override void OnCreate()
    {
        foreach (Body body in Bodies)
        {
            body.Mass *= massMultiplier;
            if (body.Object != Object)
                body.Interpolated = interpolateation;
            if (body.Object.Find<Collider>() is { Enabled: true } collider)
                Array.ForEach(ignoreCollisionWithColliders, collider.Ignore);
        }

        if (enabledAtStart)
            EnableRagdoll();
        MoveExtraColliders(colliderLayersWhenNoEnvironment);
    }

    private void Loosen(Body body)
    {
        body.IsKinematic = false;
        if (changeLayers)
            body.Object.Layer = Layer.Named(colliderLayersWhenRagdoll);
        body.WakeUp();
    }

    private void Topple()
    {
        var away = new Vector3(Dice.Range(-ToppleSway, ToppleSway), ToppleLift, topplesForwards ? 1 : -1);
        foreach (Body body in Bodies)
        {
            // Each limb is also flung outwards by its own amount, so that no two figures land alike.
            Vector3 place = Transform.PointToLocal(body.Transform.Position);
            var fling = new Vector3(place.X * Dice.Range(0, ToppleSpread), Dice.Range(-ToppleFlail, ToppleFlail), 0);
            body.Velocity = body.Velocity / 2 + Transform.DirectionToWorld(away * (place.Y - TopplePivot) + fling) * toppleSpeed;
        }
    }

    private void MoveExtraColliders(string layer)
    {
        foreach (Collider collider in enableCollidersOnRagdoll)
            collider.Object.Layer = Layer.Named(layer);
    }

    private IEnumerator<Wait> FreezeLater()
    {
        yield return Wait.Seconds(timeUntilStatic);
        foreach (Body body in Bodies)
            body.IsKinematic = true;
        foreach (Collider collider in Object.FindAllBelow<Collider>())
        {
            collider.Enabled &= !noCollisionWhenStatic;
            collider.Object.Layer = Layer.Named(colliderLayersWhenStatic);
        }
    }
}
