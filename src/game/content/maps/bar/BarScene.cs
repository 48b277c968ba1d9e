namespace Quarlton.Content;

/// <summary>The bar fight.</summary>
public static class BarScene
{
    public static void Build(Scene scene)
    {
        MapKit kit = BarScenery.Build(scene, solid: true);
        kit.Acoustics.Ambience(GameSounds.Torch, new(-8.2f, 0.4f, -2.9f), volume: 0.5f, maxDistance: 9).Bake();
        MatchSetup.Add(scene, new MatchLayout
        {
            SpawnPoints = [new(0.5f, 0, -5.2f), new(-0.5f, 0, -5.2f), new(1.3f, 0, -5.9f), new(-1.3f, 0, -5.9f)],
            Door = (new Vector3(11.4f, 0, BarScenery.FrontDoor.Z), MapKit.West),
        });
    }
}
