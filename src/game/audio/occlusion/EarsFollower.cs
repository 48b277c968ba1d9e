namespace Quarlton.Audio;

/// <summary>Keeps a scene's occlusion listener at the ears, which belong to an avatar that comes only after the scene has loaded.</summary>
public sealed class EarsFollower : Component
{
    protected override void OnUpdate()
    {
        if (SoundListener.Current is { } ears)
            Transform.Position = ears.Transform.Position;
    }
}
