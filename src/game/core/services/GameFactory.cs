namespace Quarlton.Core;

/// <summary>Creates scene objects from templates, unrotated.</summary>
public sealed class GameFactory : IService
{
    public SceneObject SpawnLocalObject(string resourceName, Vector3 position = default) =>
        SpawnLocalObject(Stage.TemplateNamed(resourceName), position);

    public SceneObject SpawnLocalObject(Template template, Vector3 position = default) => template.Spawn(position, Quaternion.Identity);

    public T SpawnLocalObject<T>(string resourceName, Vector3 position = default) where T : Component =>
        SpawnLocalObject(resourceName, position).Get<T>();

    public T SpawnLocalObject<T>(Template template, Vector3 position = default) where T : Component =>
        SpawnLocalObject(template, position).Get<T>();

    public T SpawnLocalObject<T>(Template<T> template) where T : Component => template.Spawn(default, Quaternion.Identity);

    /// <summary>A row or a cell, at the end of its list.</summary>
    public T SpawnUnder<T>(Template<T> template, SceneObject list) where T : Component => template.SpawnUnder(list);

    /// <summary>Spawns the template for everybody in the room, owned by this player.</summary>
    public SceneObject SpawnOnlineObject(string resourceName, Vector3 position = default) =>
        Multiplayer.Spawn(resourceName, position, Quaternion.Identity);

    public T SpawnOnlineObject<T>(string resourceName, Vector3 position = default) where T : Component =>
        SpawnOnlineObject(resourceName, position).Get<T>();
}
