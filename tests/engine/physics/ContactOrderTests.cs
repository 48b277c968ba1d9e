/*
 * Drops thirty balls from one height through a trigger zone onto the floor, and expects both
 * listeners to hear of them in order of creation.
 */
using Quarlton.Engine.Physics;

namespace Quarlton.Engine.Tests;

/// <summary>The solver's own order differs from process to process, so only a fixed one lets a seeded run repeat.</summary>
public sealed class ContactOrderTests : PhysicsTest
{
    [Fact]
    public void ThingsThatArriveInOneStepAreHeardOfOldestFirst()
    {
        Roll landed = Floor.Add(new Roll());
        Roll entered = Place(new SceneObject("Zone").With(Collider.Box(new Vector3(40, 1, 40)).AsTrigger()).With(new Roll())).Get<Roll>();
        // As 7 and 11 share no factor with 30, no two balls have the same x or z: ball 1 starts at
        // (-8, 1, -4). Equal heights make them arrive together.
        List<SceneObject> balls =
            [.. Enumerable.Range(0, 30).Select(i => Prop(new Vector3(i * 7 % 30 - 15, 1, i * 11 % 30 - 15), Collider.Sphere(0.2f)).Object)];

        Seconds(1);

        Assert.Equal(balls, entered.Heard);
        Assert.Equal(balls, landed.Heard);
    }

    private sealed class Roll : Component, IContactListener, ITriggerListener
    {
        public List<SceneObject> Heard { get; } = [];

        public void OnContact(Contact contact) => Heard.Add(contact.Other.Object);

        public void OnTriggerEnter(Collider other) => Heard.Add(other.Object);
    }
}
