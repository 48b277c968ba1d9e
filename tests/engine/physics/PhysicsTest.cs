/*
 * Gives physics tests a floor, builders that place solids and bodies, and components that record
 * or drive them. Prop attaches a Witness to what it builds, the engine calls that witness while
 * frames run, and a test reads the record through TouchesOf afterwards.
 */
using Quarlton.Engine.Physics;

namespace Quarlton.Engine.Tests;

/// <summary>An engine with a floor whose top is at height 0, and builders for things to put on it.</summary>
public abstract class PhysicsTest : EngineTest
{
    /// <summary>
    /// Runs before a derived class's constructor, which can therefore count on the floor. It
    /// reaches 20 to each side of the origin.
    /// </summary>
    protected PhysicsTest() => Floor = Block(new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40));

    protected SceneObject Floor { get; }

    protected static SceneObject Block(Vector3 centre, Vector3 size) => Place(new SceneObject("Block").At(centre).With(Collider.Box(size)));

    protected static Body Prop(Vector3 position, Collider collider, Body? body = null) =>
        Place(new SceneObject("Prop").At(position).With(collider).With(body ?? new Body()).With(new Witness())).Get<Body>();

    /// <summary>
    /// Needs a Witness on the thing's object: Prop adds one, Block does not.
    /// </summary>
    protected static List<Witness.Touch> TouchesOf(Component thing) => thing.Object.Get<Witness>().Touches;

    /// <summary>
    /// The limit is on the straight distance, not on each axis. A NaN in either vector fails, as no
    /// comparison with NaN is true.
    /// </summary>
    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} within {tolerance}, but it is {actual}.");

    /// <summary>Writes down what its object is told.</summary>
    protected sealed class Witness : Component, IContactListener, IContactStayListener, ITriggerListener, ITapListener
    {
        public List<Touch> Touches { get; } = [];
        public List<string> Events { get; } = [];
        public int Stays { get; private set; }

        public void OnContact(Contact contact) => Touches.Add(new(contact.Other, contact.Point, contact.Normal, contact.RelativeVelocity));

        public void OnContactStay(Contact contact) => Stays++;

        public void OnTriggerEnter(Collider other) => Events.Add("enter");

        public void OnTap() => Events.Add("tap");

        public sealed record Touch(Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);
    }

    /// <summary>Runs an action after each frame's updates, as hands and animation do.</summary>
    protected sealed class EachFrame(Action action) : Component
    {
        protected override void OnLateUpdate() => action();
    }
}
