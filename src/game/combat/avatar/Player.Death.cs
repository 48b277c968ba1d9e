namespace Quarlton.Combat;

// Death, which is final: the camera drops to the floor and the result panel shows.
public sealed partial class Player
{
    private const float WeakestCameraPush = 1, StrongestCameraPush = 10, FallSeconds = 0.5f, FallRoll = 0.8f;

    public Component[] disableWhenDead = [];
    public bool dead;

    public bool IsDead => dead;

    public void ShowDeadText()
    {
        StatsCounter.Instance?.UpdateUI(false);
        deadText?.Active = true;
    }

    public void HideDeadText() => deadText?.Active = false;

    [RemoteCall(SentBy.Owner)]
    public void SetDown() => VisualSkin.Fire("GetUpFromBack");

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

    private static void DropCamera(SceneObject camera)
    {
        var direction = new Vector3(Dice.Range(-1f, 1), Dice.Range(0f, 1), Dice.Range(-1f, 1));
        float strength = Dice.Range(WeakestCameraPush, StrongestCameraPush);
        camera.SetParent(null);
        camera.Get<Collider>().Enabled = true;
        Body body = camera.Add<Body>();
        body.AddForce(direction * strength);

        // On the way down it keels over sideways and levels its gaze, or it might land staring into the floor.
        var turn = new Vector3(MathF.Asin(camera.Transform.Forward.Y), 0, MathF.CopySign(FallRoll, direction.X));
        body.AngularVelocity = camera.Transform.DirectionToWorld(turn) / FallSeconds;
    }
}
