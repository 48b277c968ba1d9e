/*
 * Furnishes the bar without solid parts, seats a figure at each of the regulars' places and sets a
 * camera to fly between pairs of spots. Build does this in one go; from then on the animators and
 * the camera script keep the scene moving. A regular's index alone decides its looks, clip and
 * timing, so the scene comes out the same each time.
 */
namespace Quarlton.Content;

/// <summary>The bar on a quiet evening, with a camera drifting through it: the menu's backdrop.</summary>
public static class BarPreviewScene
{
    private const float FlightSeconds = 16;

    // With no more than three flights the camera goes round for ever, and the scene is never swapped under the menu.
    private static readonly (Vector3 From, float FromYaw, Vector3 To, float ToYaw)[] Flights =
    [
        (new(-1.3f, 1.8f, -6.2f), 10, new(0.8f, 1.7f, -4.9f), -12),
        (new(6.6f, 1.9f, -5.4f), -34, new(5.4f, 1.8f, -5.2f), -50),
        (new(-6.6f, 1.9f, -5.6f), 46, new(-5.4f, 1.8f, -5.4f), 28),
    ];

    public static void Build(Scene scene)
    {
        MapKit kit = BarScenery.Build(scene, solid: false);
        foreach ((int index, (Vector3 feet, float yaw)) in BarScene.Regulars.Index())
            kit.Moving.Child(Regular(index).At(feet, Turn.Yaw(yaw)));

        SceneObject tour = scene.Add("Fly-through");
        Camera camera = tour.Child("Camera").Add(new Camera { Layers = LayerSet.Of(Layer.Default), Passes = { MenuStage.Dusk } });
        // The speed is a share of a flight per second, 1 / 16 = 0.0625. Both ends of a flight
        // become objects under the tour, since the script takes transforms and not plain
        // positions.
        tour.Add(new CameraControllerScript
        {
            cameraTransform = camera.Transform,
            cameraSpeed = 1 / FlightSeconds,
            cameraConstructors = [.. Flights.Select(way => new CameraConstructor(Spot(way.From, way.FromYaw), Spot(way.To, way.ToYaw)))],
        });

        Transform Spot(Vector3 position, float yaw) => tour.Child("Spot", position, Turn.Euler(3, yaw, 0)).Transform;
    }

    private static SceneObject Regular(int index)
    {
        // The index goes straight into three tables, which must be at least as long as the list of
        // regulars. The physique repeats after five: index 6 gets the same as index 1.
        var look = new FigureLook(
            FigureLooks.PatronFaces[index], PatronOutfits.All[index], FigureLooks.PatronHeadwear[index], (Physique)(index % 5));
        bool drinks = index % 2 == 1;
        var figure = new ClayFigure("Regular", look, [Motion.Always(drinks ? CalmClips.Drink : CalmClips.Idle)]);
        // Shifts the clip's start from figure to figure, or those with the same clip would move in
        // step.
        figure.Animator.Phase = Palette.Scatter(index);
        // Hung on the grip, the pint follows the hand through the drinking clip.
        if (drinks)
            figure.Grip.Object.Child(BarProps.Pint.Build(solid: false).At(new(0, -0.06f, 0.1f)));
        return figure.Root;
    }
}
