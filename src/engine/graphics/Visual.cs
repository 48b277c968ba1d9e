namespace Quarlton.Engine.Graphics;

/// <summary>A component that cameras see for as long as it runs. It costs nothing while no frame is drawn.</summary>
public abstract class Visual : Component
{
    /// <summary>Its place in the list of running visuals.</summary>
    internal int Listing { get; set; }

    internal abstract void AddTo(View view);

    protected override void OnEnable() => GraphicsWorld.Current.Add(this);

    protected override void OnDisable() => GraphicsWorld.Current.Remove(this);
}
