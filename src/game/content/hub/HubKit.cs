namespace Quarlton.Content;

/// <summary>Builds what a map needs to be a hub of the open world. None of it shows in an ordinary match.</summary>
internal static class HubKit
{
    /// <param name="portals">Where the portals stand; they lead to the other maps, in the map chooser's order.</param>
    public static void Add(Scene scene, IEnumerable<(Vector3 Position, float Yaw)> portals)
    {
        SceneObject hub = scene.Add("Open world").With(new NetworkView());
        IEnumerable<GameSceneType> others = MapChooser.Names.Keys.Where(map => Constants.Scenes.GetGameScene(map) != scene.Name);
        IEnumerable<SceneObject> rings =
            others.Zip(portals, (map, place) => hub.Child(PortalModel.Build(map).At(place.Position, Turn.Yaw(place.Yaw)).Inactive()));
        hub.Add(new OpenWorldMap { objectsToActivateInOpenWorld = [.. rings] });
    }
}
