namespace Quarlton.Combat;

/// <summary>Starts the decal set on its object afresh each time it is enabled.</summary>
public sealed class AssignNewDecalMesh : Component
{
    protected override void OnEnable() => Object.Get<DecalSet>().Clear();
}
