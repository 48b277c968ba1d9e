/*
 * Checks ray, tap and sphere casts against solids placed at known spots before a fixed eye, so
 * that the expected distances and points follow from plain geometry. The eye is at height 1, clear
 * of the base class's floor.
 */
using Quarlton.Engine.Physics;

namespace Quarlton.Engine.Tests;

public sealed class CastTests : PhysicsTest
{
    private static readonly Vector3 Eye = new(0, 1, 0), Ahead = Vector3.UnitZ;

    /// <summary>
    /// The object is 5 ahead and doubled in size. The box's centre thus lies at 5 + 1 and its half
    /// depth is 0.5, which puts its face at 5.5.
    /// </summary>
    [Fact]
    public void EveryKindOfSolidIsHitWhereItsScaledAndTiltedSurfaceIs()
    {
        (Collider Collider, float Distance)[] cases =
        [
            (Collider.Box(new Vector3(1, 1, 0.5f), centre: new Vector3(0, 0, 0.5f)), 5.5f),
            (Collider.Sphere(0.5f), 4),
            (Collider.Capsule(0.25f, 1), 4.5f),
            (Collider.Capsule(new Vector3(0, 0, -1), Vector3.Zero, 0.25f), 2.5f),
            (Collider.Cylinder(0.5f, 0.2f).Tilted(Turn.Euler(90, 0, 0)), 4.8f),
            (Collider.Hull([new(-1, -1, -1), new(1, -1, -1), new(0, 1, -1), new(0, 0, 1)]), 3),
        ];
        foreach (var (collider, distance) in cases)
        {
            SceneObject thing = Place(new SceneObject("Thing").At(Eye + Ahead * 5).With(collider));
            thing.Transform.LocalScale = new Vector3(2);
            Assert.True(Casts.Ray(Eye, Ahead, 10, LayerSet.All, out RayHit hit));
            Assert.Equal(distance, hit.Distance, 0.01f);
            AssertNear(-Ahead, hit.Normal, 0.05f);
            thing.DestroyNow();
        }
    }

    [Fact]
    public void RaysComeBackNearestFirstAndSkipTriggersOtherLayersAndTheirOwnStart()
    {
        // Far is built before near, so nearest first cannot be mere order of creation.
        SceneObject far = Block(Eye + Ahead * 6, Vector3.One), near = Block(Eye + Ahead * 4, Vector3.One);
        Block(Eye + Ahead * 9, Vector3.One);
        Block(Eye + Ahead * 2, Vector3.One).Layer = Layer.Named("Ghost");
        Place(new SceneObject("Zone").At(Eye + Ahead * 3).With(Collider.Sphere(0.3f).AsTrigger()));
        Place(new SceneObject("Self").At(Eye).With(Collider.Capsule(0.3f, 1.8f)));
        Witness witness = near.Add<Witness>();

        List<RayHit> hits = [];
        // The direction is 7 long, yet the reach stays 8 units: the block at 9, whose face is at
        // 8.5, must not be found.
        Casts.RayAll(Eye, Ahead * 7, 8, LayerSet.Of(Layer.Default), hits);
        Assert.Equal([near, far], hits.Select(hit => hit.Collider.Object));

        Casts.Tap(Eye, Ahead, LayerSet.Of(Layer.Default));
        Assert.Equal(["tap"], witness.Events);
    }

    [Fact]
    public void ABallFindsWhatARayJustMisses()
    {
        // The block's near edge is at x 0.1 and z 2. A ray along x 0 passes beside it, while a
        // ball of radius 0.2 touches the edge with a slanted normal whose Z is about -0.87.
        Block(Eye + new Vector3(0.6f, 0, 2.5f), Vector3.One);
        List<RayHit> hits = [];
        Casts.SphereAll(Eye, 0.2f, Ahead, 3, LayerSet.All, hits);

        Assert.False(Casts.Ray(Eye, Ahead, 3, LayerSet.All, out _));
        AssertNear(new Vector3(0.1f, 1, 2), Assert.Single(hits).Point, 0.02f);
        Assert.True(hits[0].Normal.Z < -0.5f);
    }
}
