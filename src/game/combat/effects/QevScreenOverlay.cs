/*
 * Keeps a single OverlayPass, which is in the camera's list of passes only while this component is
 * enabled. The public fields are copied into that pass late in each frame, so other code, such as
 * HighlightCamera, just sets them and needs no further call.
 */
namespace Quarlton.Combat;

/// <summary>Mixes a texture into the picture of the camera on its object.</summary>
public sealed class QevScreenOverlay : Component
{
    /// <summary>
    /// Cast to OverlayMix by number, so reordering either enum would change the mix without a
    /// compile error.
    /// </summary>
    public OverlayBlendMode blendMode = OverlayBlendMode.Overlay;
    public float intensity = 1;
    public Texture? texture, noiseTexture;
    public Vector4 uvTransform = new(1, 0, 0, 1);
    public Vector2 uvOffset;

    private readonly OverlayPass overlayMaterial = new();
    private Camera camera = null!;

    /// <summary>Numbered like the passes of <see cref="OverlayMix"/>.</summary>
    public enum OverlayBlendMode { Additive, ScreenBlend, Multiply, Overlay, AlphaBlend }

    protected override void OnEnable()
    {
        camera = Object.Get<Camera>();
        camera.Passes.Add(overlayMaterial);
    }

    protected override void OnLateUpdate()
    {
        (overlayMaterial.Mix, overlayMaterial.Intensity) = ((OverlayMix)blendMode, intensity);
        (overlayMaterial.Texture, overlayMaterial.Noise) = (texture, noiseTexture);
        (overlayMaterial.UvTransform, overlayMaterial.UvOffset) = (uvTransform, uvOffset);
    }

    protected override void OnDisable() => camera.Passes.Remove(overlayMaterial);
}
