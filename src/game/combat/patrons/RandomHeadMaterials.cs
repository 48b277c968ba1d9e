namespace Quarlton.Combat;

/// <summary>Gives a patron one of several heads, and bruises its face as its health falls.</summary>
public sealed class RandomHeadMaterials : Component
{
    public HeadMaterialGroup[] headMaterials = [];
    public Enemy enemy = null!;

    /// <summary>The patron's own bare skin, which takes the colour of the chosen head.</summary>
    public Material skin = null!;

    public HeadMaterialGroup selectedMaterialGroup { get; private set; }

    protected override void OnEnable()
    {
        selectedMaterialGroup = headMaterials.GetRandom();
        skin.Color = selectedMaterialGroup.head.Color;
        enemy.OnHealthChanged += UpdateFace;
        UpdateFace();
    }

    protected override void OnDisable() => enemy.OnHealthChanged -= UpdateFace;

    private void UpdateFace()
    {
        HeadMaterialGroup faces = selectedMaterialGroup;
        (enemy.normal, enemy.wince) = enemy.health switch
        {
            <= 0.25f => (faces.face100, faces.faceWince100),
            <= 0.5f => (faces.face75, faces.faceWince75),
            <= 0.75f => (faces.face50, faces.faceWince50),
            <= 0.95f => (faces.face25, faces.faceWince25),
            _ => (faces.face0, faces.faceWince0),
        };
        enemy.ShowFace();
    }

    /// <summary>One head's skin and faces, numbered by how battered they are.</summary>
    public readonly record struct HeadMaterialGroup(
        Material head,
        Texture face0, Texture faceWince0,
        Texture face25, Texture faceWince25,
        Texture face50, Texture faceWince50,
        Texture face75, Texture faceWince75,
        Texture? face95, Texture? faceWince95,
        Texture face100, Texture faceWince100);
}
