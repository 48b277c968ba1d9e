namespace Quarlton.Combat;

/// <summary>Puts a part that may have come off back under its owner, so that the two are removed together.</summary>
public sealed class ReattachObjectFix : Component
{
    public required Transform attach, attachTo;

    public void Run()
    {
        if (attach.Exists() && attachTo.Exists())
            attach.Object.SetParent(attachTo.Object);
    }

    protected override void OnDisable() => Run();

    protected override void OnDestroy() => Run();
}
