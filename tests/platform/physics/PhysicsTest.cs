/*
 * Gives physics tests a common setting: the constructor opens contact between layer 1 and layer 0
 * before a test body runs, and static helpers place colliders on objects of their own. Listener
 * turns trigger and collision callbacks into a list of words, which tests compare with the order
 * they expect.
 */
namespace Vexmarch.Platform.Tests;

/// <summary>A run with scenery on layer 0 and things that touch it on layer 1.</summary>
public abstract class PhysicsTest : HostedTest
{
    protected const int Movers = 1;

    protected PhysicsTest() => Physics.LetTouch(Movers, 1 << 0);

    protected static T Place<T>(T collider, Vector3 position, int layer = 0, Vector3 angles = default) where T : Collider
    {
        // The pose is set before the collider is added, so the collider never stands at the origin
        // first.
        var holder = new SceneObject(typeof(T).Name) { Layer = layer };
        holder.Transform.SetPose(position, Quaternion.Euler(angles));
        return holder.Add(collider);
    }

    protected static BoxCollider Wall(float z) => Place(new BoxCollider { Size = new(10, 10, 0.05f) }, new(0, 0, z));

    /// <summary>
    /// The two triangles share a diagonal that runs through the origin, and both wind so that their
    /// normals point up.
    /// </summary>
    protected static MeshCollider MeshFloor() =>
        Place(new MeshCollider([new(-50, 0, -50), new(-50, 0, 50), new(50, 0, 50), new(50, 0, -50)], [0, 1, 2, 0, 2, 3]), Vector3.Zero);

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");

    protected sealed class Listener : Component, ITriggerListener, ICollisionListener
    {
        public List<string> Heard { get; } = [];

        public Action<Collider>? OnEntry { get; init; }

        public void OnTriggerEnter(Collider other)
        {
            Heard.Add("enter");
            OnEntry?.Invoke(other);
        }

        public void OnTriggerStay(Collider other)
        {
            // Folds a run of stays into one word, so results do not depend on the number of steps.
            // Reading the last entry throws on an empty list, so an enter must have been recorded
            // since the last clearing.
            if (Heard[^1] != "stay") Heard.Add("stay");
        }

        public void OnTriggerExit(Collider other) => Heard.Add("exit");

        public void OnCollisionEnter(Contact contact) => Heard.Add("collision");
    }
}
