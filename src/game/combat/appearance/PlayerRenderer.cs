/*
 * Dresses a character by switching scene objects on and off. Init stores the look and passes the
 * item ids to SetCustoms, which calls SetCustom for each place in the array. SetCustom changes
 * only what is visible, not the Customs field. The saved choice lives apart, in the game's
 * CustomsData, from which SetPlayerSavedPreferences dresses the figure.
 */
namespace Quarlton.Combat;

/// <summary>Shows the wearable items of a character, one from each category.</summary>
public sealed partial class PlayerRenderer : NameTagOwner
{
    private const int Categories = (int)GorillaCustomType.COUNT;

    public byte[] Colors = [], Customs = [];
    public byte FaceId, BodyId;
    public ParticleEmitter? tagParticles, deathParticles;
    public Color defaultGorillaBodyColor = Color.White;
    public Material clearMaterialForMyFace = new() { Color = Color.Clear, Blending = Blending.Alpha };
    public MaterialProperties victimMat, hunterMat;
    public MeshRenderer meshRenderer = null!;

    public static int GetMaterialIndex(GorillaCustomType category) =>
        category is GorillaCustomType.Hat or GorillaCustomType.Body or GorillaCustomType.Glasses ? 0 : -1;

    /// <summary>
    /// The spread copies the default colours, so this character's array is its own.
    /// </summary>
    public void Init() => Init([.. CustomsData.DefaulColors], [], 0, 0);

    public void Init(byte[] colors, byte[] customs, byte faceId, byte bodyId)
    {
        (Colors, Customs, FaceId, BodyId) = (colors, customs, faceId, bodyId);
        SetCustoms(customs);
    }

    public void SetCustoms(byte[]? ids)
    {
        // Null or empty undresses the figure, since every category gets NoCustomId. A shorter
        // array that is not empty leaves the later categories as they are.
        if (ids is null or [])
            ids = [.. Enumerable.Repeat(Constants.NoCustomId, Categories)];
        for (int i = 0; i < ids.Length; i++)
            SetCustom(ids[i], CategoryAt(i));
    }

    public void SetCustom(ushort id, GorillaCustomType category)
    {
        // These two values have no place in customCategories, so looking up their items would
        // fail.
        if (category is not (GorillaCustomType.NONE or GorillaCustomType.COUNT))
        {
            foreach (SceneObject item in ItemsOf(category))
                item.Active = false;
        }

        // Comes after the switching off, which may have hidden this very item. An unregistered id
        // leaves the category bare.
        Item(id)?.Object.Active = true;
    }

    public void SetPlayerSavedPreferences() => SetCustoms(Game.Instance.CustomsData.CustomsIds);

    /// <summary>Empties the worn slots whose item is gone, without saving, and says whether there were any.</summary>
    public bool IsWearingUnusedCustomsAndFix()
    {
        CustomsData worn = Game.Instance.CustomsData;
        byte[] ids = worn.CustomsIds, kept = [.. ids.Select(id => IsUnusedCustom(id) ? Constants.NoCustomId : id)];
        // This stores the ids but does not call this renderer's SetCustoms.
        worn.SetCustoms(kept);
        return !ids.SequenceEqual(kept);
    }

    public void PlayTagParticles() => tagParticles.OrNull()?.Play();

    public void ShowDeath()
    {
        if (!deathParticles.Exists())
            return;

        // Detached first, so that the effect can play out even if the character is removed; it is
        // destroyed after its own duration.
        deathParticles.Object.SetParent(null);
        deathParticles.Play();
        deathParticles.Object.Destroy(deathParticles.Duration);
    }

    public void SetTransparentFace() => meshRenderer.Material = clearMaterialForMyFace;

    public void SetMaterialProps(MaterialProperties properties)
    {
        Material material = meshRenderer.OwnMaterial();
        // The fallback depends on BodyId, so Init must have set that before.
        material.Texture = properties.MainTexture ?? Database.Bodies.Get(BodyId)?.Texture;
        material.Metal = properties.Metallic;
        material.Gloss = properties.Smoothness;
    }

    // The clay figure takes its whole look from PlayerRendererScript, so these four have nothing to change.
    public void SetColors(byte[] colors) { }

    public void SetFaceTexture(byte faceId) { }

    public void SetBodyTexture(byte bodyId) { }

    public void SetGorillaColor(Color color) { }

    /// <summary>
    /// Places 0 to 4 give Hat to Accessory, and 5 onwards gives NONE.
    /// </summary>
    private static GorillaCustomType CategoryAt(int index) => index < Categories ? (GorillaCustomType)index : GorillaCustomType.NONE;
}
