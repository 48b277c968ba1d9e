namespace Quarlton.Combat;

/// <summary>The kinds of wearable item.</summary>
public enum GorillaCustomType { NONE = -1, Hat, Body, Glasses, Face, Accessory, COUNT }

/// <summary>A kind of item, and the transform whose children are its items.</summary>
public sealed class PlayerCustomCategory(Transform categoryParent)
{
    public GorillaCustomType Type { get; set; } = GorillaCustomType.NONE;
    public Transform Parent { get; } = categoryParent;
}

/// <summary>The look of a body's surface. With no texture, the body's own is used.</summary>
public readonly record struct MaterialProperties(Texture? MainTexture, float Metallic, float Smoothness);

/// <summary>One wearable item.</summary>
public sealed class PlayerCustom : Component
{
    public ushort ID;
    public uint price = 1;
    public bool hideIfNotOpened;

    public uint Price => price;
    public bool HideIfNotOpened => hideIfNotOpened;

    /// <summary>For builders: takes an id from the registry of the avatar that the item hangs on.</summary>
    public void SetID()
    {
        if (Object.Root.FindBelow<Player>()?.Renderer is { } registry)
            ID = registry.RegisterCustom(this);
        else
            Log.Info("This PlayerCustom is NOT child of Player! Can't set ID.");
    }
}
