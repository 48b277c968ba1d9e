/*
 * Settles at creation whether this copy is the local one, and at the start sets up its sounds,
 * actor number and look: first-person parts for the local copy, the full body and a nickname for
 * the others. It then joins the current game flow's list. Weapon highlighting keeps at most one
 * weapon outlined, and the local copy runs the special ability each frame.
 */
namespace Quarlton.Combat;

/// <summary>A participant's character. Every peer holds a copy of each; the local one has the hands, the bars and the camera.</summary>
public sealed partial class Player : Component
{
    private const int FrameRate = 60;
    private const float OutlineWidth = 7;

    public NetworkView View = null!;
    public PlayerRenderer? Renderer;
    public PlayerRendererScript RendererScript = null!;
    public PlayerSounds Sounds = null!;
    public WeaponAttack weaponAttack = null!;
    public SceneObject visualBody = null!;
    public Animator VisualSkin = null!;
    public MeshRenderer[] rootBody = [];
    public Template<Weapon>[] easyWeapons = [], hardWeapons = [];

    // The control layer fills these on the local copy.
    public SceneObject? deadText, helpTextThrow, helpTextDrop;

    /// <summary>
    /// Set when the local avatar starts, so it is null before that.
    /// </summary>
    public static Player? Local { get => field.OrNull(); private set; }

    public int ActorNumber { get; private set; }
    /// <summary>
    /// Fixed in OnCreate and false until then, whereas ControlledByMe is worked out on each read.
    /// </summary>
    public bool IsMyPlayer { get; private set; }
    public Weapon? HighlightedWeapon { get => field.OrNull(); private set; }
    public int ID => RoomManager.InOnlineRoom ? View.Id : Object.Id;
    public string Nickname => IsMyPlayer ? Game.Instance.PlayerData.Nickname : View.Owner?.Nickname ?? "";
    public bool ControlledByMe => !RoomManager.InOnlineRoom || View.IsMine;

    public void HighlightWeapon(Weapon? weapon)
    {
        if (weapon == HighlightedWeapon)
            return;

        UnHighlightWeapon();
        // A null or vanished weapon ends here, with the old outline already cleared.
        if (!weapon.Exists())
            return;

        if (weapon.outlineComponent is null)
        {
            Log.Warning($"Weapon '{weapon.Object.Name}' has no outlineComponent.");
            return;
        }

        HighlightedWeapon = weapon;
        weapon.outlineComponent.Width = OutlineWidth;
    }

    public void UnHighlightWeapon()
    {
        HighlightedWeapon?.outlineComponent?.Width = 0;
        HighlightedWeapon = null;
    }

    public void ShowWeaponHelp() => SetWeaponHelp(true);

    public void HideWeaponHelp() => SetWeaponHelp(false);

    /// <summary>A new copy of the weapon or, given none, of a random easy or hard one.</summary>
    public Weapon CreateWeapon(Template<Weapon>? weapon, bool easy) =>
        (weapon ?? (easy ? easyWeapons : hardWeapons).GetRandom()!).Spawn(Transform.Position);

    /// <summary>Every peer sends this for the avatars that are not its own.</summary>
    [RemoteCall(SentBy.Anyone)]
    public void InitComponentsNotForMeRPC()
    {
        // Without this the owner would lose the first-person parts and see the full body instead.
        if (IsMyPlayer)
            return;

        Log.Info("ERROR");
        ShowFirstPerson(false);
    }

    protected override void OnCreate()
    {
        Runtime.Current.TargetFrameRate = FrameRate;
        IsMyPlayer = ControlledByMe;
    }

    protected override void OnEnable() => weaponAttack = Object.Get<WeaponAttack>();

    protected override void OnStart()
    {
        SetSpecial(0);
        HideDeadText();
        Sounds.Init(this, View);
        ActorNumber = RoomManager.InOnlineRoom ? View.OwnerActor : 0;
        if (IsMyPlayer)
        {
            Local = this;
            ShowFirstPerson(true);
        }
        else
        {
            // Needs no online check: offline ControlledByMe is true, so this branch is only
            // reached in a room.
            View.Call(nameof(InitComponentsNotForMeRPC), CallTarget.AllKept);
            if (View.Owner is { } owner)
                RendererScript.SetNickname(owner.Nickname);
        }

        // Comes last, so that the list receives an avatar whose number and role are already set.
        BaseGameFlow.current?.AddPlayerToList(this);
    }

    protected override void OnUpdate()
    {
        // The ability changes the time scale of the whole game, so other players' copies must not
        // run it.
        if (IsMyPlayer)
            RunSpecialAbility();
    }

    /// <summary>
    /// The two looks exclude each other: the body is active exactly when the root parts are hidden.
    /// </summary>
    private void ShowFirstPerson(bool shown)
    {
        visualBody.Active = !shown;
        foreach (MeshRenderer part in rootBody)
            part.Enabled = shown;
    }

    private void SetWeaponHelp(bool shown)
    {
        if (!IsMyPlayer)
            return;

        helpTextThrow?.Active = shown;
        helpTextDrop?.Active = shown;
    }
}
