/*
 * Uses timer as the share of the current blend, so at a cycleSpeed of 0.5 a blend lasts two
 * seconds.
 */
namespace Quarlton.Combat;

/// <summary>Blends its renderer from one random colour to the next.</summary>
public sealed class ColorCycle : Component
{
    public float cycleSpeed = 1;

    private float timer;
    private Color currentColor, newColor;
    private Material material = null!;

    protected override void OnStart()
    {
        material = Object.Get<MeshRenderer>().OwnMaterial();
        BeginBlend();
    }

    protected override void OnUpdate()
    {
        timer += Clock.DeltaTime * cycleSpeed;
        if (timer >= 1)
            BeginBlend();
        material.Color = Color.Blend(currentColor, newColor, timer);
    }

    /// <summary>
    /// Starts from the colour last drawn, which may fall just short of newColor, so the change of
    /// target shows no jump.
    /// </summary>
    private void BeginBlend() => (currentColor, newColor, timer) = (material.Color, new Color(Dice.Value, Dice.Value, Dice.Value), 0);
}
