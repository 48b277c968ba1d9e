namespace Quarlton.Combat;

/// <summary>A bar patron: calm until the fight begins, then after the player until it is knocked into a ragdoll.</summary>
public sealed partial class Enemy : Component
{
    /// <summary>Of a hundred patrons, about how many have something on their heads.</summary>
    private const int HairChance = 70;

    private const float SlowestSpeedMod = 0.5f;

    public Transform handTransform = null!;
    public Template<Weapon>? defaultWeapon;
    public Template<Weapon>[] easyWeapons = [], hardWeapons = [];

    public Material? originalMaterial;
    public MeshRenderer[] clothMeshes = [];
    public Material[] clothesMaterials = [];
    public SceneObject[] hadObjects = [];

    public float speedMod = 1, standardSpeed = 3.5f, standardSpeedRCP = 0.2857143f;

    private Animator? thisAnimator;
    private Ragdoll ragdoll = null!;

    public Walker? navMeshAgent { get => field.OrNull(); private set; }
    public Weapon? weapon { get => field.OrNull(); private set; }

    /// <summary>The walking speed of a patron whose way is blocked; zero while it has a whole path.</summary>
    public Vector3 Velocity => navMeshAgent is { PathStatus: not PathStatus.Complete } agent ? agent.Velocity : Vector3.Zero;

    /// <summary>Arms the patron with that weapon, or else with a random one of its own lists.</summary>
    public void AddWeapon(Template<Weapon>? template, bool easy)
    {
        weapon?.Drop();
        weapon = CreateWeapon(template, easy);
        weapon.PickUp(handTransform, null);
        thisAnimator?.Set("HasWeapon", true);
    }

    public Weapon CreateWeapon(Template<Weapon>? template, bool easy)
    {
        template ??= (easy ? easyWeapons : hardWeapons).GetRandom()
            ?? throw new InvalidOperationException($"'{Object.Path}' has no weapons.");
        return template.Spawn(handTransform.Position, handTransform.Rotation);
    }

    public void ReplaceMaterial()
    {
        int hairRoll = Dice.Range(0, 101);
        SceneObject? hair = hadObjects.GetRandom();
        Material? clothes = clothesMaterials.GetRandom();
        foreach (MeshRenderer cloth in clothMeshes)
        {
            if (clothes is not null && cloth.Material == originalMaterial)
                cloth.Material = clothes;
        }

        if (hairRoll <= HairChance)
            hair?.Active = true;
        else
            Log.Info("Character will be without hair");
    }

    protected override void OnEnable()
    {
        thisAnimator = Object.Find<Animator>();
        navMeshAgent = Object.Find<Walker>();
        ragdoll = Object.Get<Ragdoll>();
        ShowFace();
        speedMod = Dice.Range(SlowestSpeedMod, 1);
        navMeshAgent?.Speed = speedMod * standardSpeed;
        ReplaceMaterial();
    }

    protected override void OnStart() => StartRoutine(Behave());

    protected override void OnLateUpdate()
    {
        FacePlayer();
        if (health <= 0)
            Kill(hitForce);

        hitForce = Vector3.Zero;
        weapon?.SetHandHoldPosition(handTransform.Position, handTransform.Forward, handTransform.Up);
    }
}
