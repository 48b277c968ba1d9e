/*
 * Follows one kinematic limb with a Hitboxes component through three states: not found by a ray,
 * struck by a missile at its new place, then falling as a free body.
 */
using Quarlton.Engine.Physics;

namespace Quarlton.Engine.Tests;

public sealed class HitboxesTests : PhysicsTest
{
    private static readonly Layer Missile = Layer.Named("Missile");

    [Fact]
    public void AShelvedLimbIsMetWhereItNowIsByTheFastestMissileAndFallsFromThereWhenItGoesLimp()
    {
        Body limb = Prop(Vector3.UnitY, Collider.Sphere(0.3f), new Body { IsKinematic = true });
        limb.Object.Add(new Hitboxes { Bodies = [limb], StruckBy = LayerSet.Of(Missile), Bounds = (default, 0.3f) });
        Frames(2);
        limb.Transform.Position = new Vector3(5, 1, 0);
        Frames(2);
        // The ray ends at height 0.5, so it crosses the limb's place but stops short of the floor.
        Assert.False(Casts.Ray(new Vector3(5, 3, 0), -Vector3.UnitY, 2.5f, LayerSet.Of(Layer.Default), out _));

        Body missile = Prop(new Vector3(5, 1.2f, -8), Collider.Sphere(0.05f), new Body { Velocity = Vector3.UnitZ * 40 });
        missile.Object.Layer = Missile;
        Seconds(0.3);
        Assert.Same(limb, TouchesOf(missile)[0].Other.Body);

        missile.Object.Destroy();
        Seconds(1);
        // No frame runs between this move and the release, so the fall has to start from the new
        // place.
        limb.Transform.Position = new Vector3(-5, 1, 0);
        limb.IsKinematic = false;
        Seconds(2);
        AssertNear(new Vector3(-5, 0.3f, 0), limb.Position, 0.05f);
    }
}
