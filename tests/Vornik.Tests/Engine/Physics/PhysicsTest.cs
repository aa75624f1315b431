/*
 * Supplies the scenery, the walker and the checks that the physics tests share. Box places a
 * collider in the test's world, and Floor and Wall are boxes whose surfaces lie at round
 * coordinates, so expected positions can be worked out by hand.
 */
namespace Vornik.Tests.Engine.Physics;

/// <summary>A test among floors and walls.</summary>
public abstract class PhysicsTest : WorldTest
{
    protected BoxCollider Box(Vector3 center, Vector3 size, string name = "box", bool isTrigger = false) =>
        Place(new BoxCollider { Size = size, IsTrigger = isTrigger }, center, name);

    /// <summary>
    /// The centre lies half the thickness below zero, which puts the top at y 0.
    /// </summary>
    protected BoxCollider Floor() => Box(new(0, -0.1f, 0), new(200, 0.2f, 200), "floor");

    /// <summary>A thin wall across the x axis, whose near face is at this x.</summary>
    protected BoxCollider Wall(float x) => Box(new(x + 0.025f, 0.8f, 0), new(0.05f, 1.6f, 20), "wall");

    /// <summary>
    /// The position is that of the feet: a walker standing on the floor has y 0.
    /// </summary>
    protected CharacterCollider Walker(Vector3 position = default) =>
        Place(new CharacterCollider(), position, "walker");

    /// <summary>
    /// Compares the distance between the points, not each axis. A NaN in either makes the
    /// comparison false and so fails the test.
    /// </summary>
    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.005f) =>
        Assert.True(expected.DistanceTo(actual) <= within, $"Expected {expected}, but it was {actual}.");

    /// <summary>Writes down the contacts that its object is told of.</summary>
    protected sealed class Witness : Component
    {
        public List<string> Heard { get; } = [];

        public int Stays { get; private set; }

        public (Collision Collision, Vector3 Position)? FirstHit { get; private set; }

        protected override void TriggerEnter(Collider other) => Heard.Add($"enter {other.Name}");

        /// <summary>
        /// Stays are counted apart, so that Heard does not depend on how long a contact lasted.
        /// </summary>
        protected override void TriggerStay(Collider other) => Stays++;

        protected override void TriggerExit(Collider other) => Heard.Add($"exit {other.Name}");

        protected override void CollisionEnter(Collision collision)
        {
            Heard.Add($"hit {collision.Other.Name}");
            // Keeps the first hit alone, with the position at that moment, since the object may
            // move on afterwards.
            FirstHit ??= (collision, Position);
        }
    }
}
