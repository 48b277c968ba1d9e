namespace Quarlton.Combat;

// Death, which is final: the camera drops to the floor and the result panel shows.
public sealed partial class Player
{
    private const float WeakestCameraPush = 1, StrongestCameraPush = 10, FallSeconds = 0.55f, FallenPitch = -25, FallenRoll = 25;
    private const float LongestView = 8;
    private const int Bearings = 8;

    public Component[] disableWhenDead = [];
    public bool dead;

    private Transform? lastAttacker;

    public bool IsDead => dead;

    /// <summary>Dead as far as this peer knows: <see cref="IsDead"/> is only ever set on the local copy.</summary>
    public bool IsDown { get => field || dead; private set; }

    public void ShowDeadText()
    {
        StatsCounter.Instance?.UpdateUI(false);
        deadText?.Active = true;
    }

    public void HideDeadText() => deadText?.Active = false;

    [RemoteCall(SentBy.Owner)]
    public void SetDown()
    {
        IsDown = true;
        VisualSkin.Fire("GetUpFromBack");
        RendererScript.nicknameText?.FollowFall();

        // The capsule stays upright, and would be an unseen post in the others' way.
        if (!IsMyPlayer)
            weaponAttack.firstPerson.capsule.Enabled = false;
    }

    private void Die()
    {
        if (RoomManager.InOnlineRoom)
            View.Call(nameof(SetDown), CallTarget.AllKept);

        dead = true;
        if (sniping)
            EndSpecialAbility();
        weaponAttack.DropWeapon();
        UnHighlightWeapon();
        weaponAttack.hands.Active = false;
        foreach (Component component in disableWhenDead.Concat(Object.FindAllBelow<SimpleMouseRotator>()))
            component.Enabled = false;

        DropCamera(weaponAttack.mainCamera.Object);
        ShowDeadText();
    }

    private void DropCamera(SceneObject camera)
    {
        var direction = new Vector3(Dice.Range(-1f, 1), Dice.Range(0f, 1), Dice.Range(-1f, 1));
        float strength = Dice.Range(WeakestCameraPush, StrongestCameraPush);
        camera.SetParent(null);
        camera.Get<Collider>().Enabled = true;
        camera.Add(new Body { FreezeRotation = true }).AddForce(direction * strength);
        StartRoutine(KeelOver(camera.Transform, MathF.CopySign(FallenRoll, direction.X)));
    }

    /// <summary>The way to whoever struck last, or else the way with the longest view.</summary>
    private Vector3 LastSight()
    {
        if (lastAttacker.Exists())
            return (lastAttacker.Position - Transform.Position).Flat();

        return Enumerable.Range(0, Bearings).Select(i => Turn.Yaw(360f * i / Bearings).Apply(Transform.Forward)).MaxBy(way =>
            Casts.Ray(Transform.Position, way, LongestView, LayerSet.Of(Layers.Default), out RayHit wall) ? wall.Distance : LongestView);
    }

    // Left to tumble, the camera would often end up staring at the floor or a wall.
    private IEnumerator<Wait> KeelOver(Transform camera, float roll)
    {
        Quaternion standing = camera.Rotation, lying = Turn.Look(LastSight()) * Turn.Euler(FallenPitch, 0, roll);
        for (float t = 0; t < 1;)
        {
            t = MathF.Min(1, t + Clock.DeltaTime / FallSeconds);
            camera.Rotation = Quaternion.Slerp(standing, lying, t * t);
            yield return Wait.Frame;
        }
    }
}
