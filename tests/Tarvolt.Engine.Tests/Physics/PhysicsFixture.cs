/*
 * Gives each physics test its own engine and the helpers that fill it with balls, blocks and a
 * mesh floor. xUnit builds a new instance for each test case and disposes it afterwards, so the
 * world does not outlast its test. The helpers set shapes up through the callback of Add and
 * return the component that a test is likely to work on. Witness is attached to whatever should
 * report its contacts and trigger crossings.
 */
namespace Tarvolt.Engine.Tests;

/// <summary>An empty world on the race's physics step, and the few things that the physics tests put into it.</summary>
public abstract class PhysicsFixture : IDisposable
{
    /// <summary>
    /// The initialiser of Engine runs before this body, so the step is set when the engine already
    /// exists.
    /// </summary>
    protected PhysicsFixture() => Time.PhysicsStep = 0.01f;

    protected TestEngine Engine { get; } = new();

    public void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static GameObject At(Vector3 position, string name = "Thing") => new(name) { Transform = { Position = position } };

    /// <summary>A weightless ball, half a metre across.</summary>
    protected static Body Ball(Vector3 position, Vector3 velocity = default, bool trigger = false)
    {
        var ball = At(position, "Ball");
        ball.Add<SphereCollider>(sphere => (sphere.Radius, sphere.IsTrigger) = (0.25f, trigger));
        return ball.Add<Body>(body => (body.UseGravity, body.Velocity) = (false, velocity));
    }

    /// <summary>
    /// Has no Body, so it stands still unless the test adds one.
    /// </summary>
    protected static BoxCollider Block(Vector3 position, Vector3 size, bool trigger = false) =>
        At(position, "Block").Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (size, trigger));

    /// <summary>A level grid of one-metre squares that reaches <paramref name="reach"/> metres each way.</summary>
    protected static MeshCollider Floor(int reach = 10)
    {
        List<Vector3> corners = [];
        for (int x = -reach; x < reach; x++)
        {
            for (int z = -reach; z < reach; z++)
            {
                // The corners run so that both triangles face up, which matters because rays hit a
                // mesh only from the front. The two share the diagonal from (x, z + 1) to (x + 1,
                // z).
                corners.AddRange(new(x, 0, z), new(x, 0, z + 1), new(x + 1, 0, z));
                corners.AddRange(new(x + 1, 0, z), new(x, 0, z + 1), new(x + 1, 0, z + 1));
            }
        }

        // No corner is shared between triangles, so the indices simply count up: a reach of 10
        // gives 400 squares, 800 triangles and 2400 corners.
        int[] triangles = [.. Enumerable.Range(0, corners.Count)];
        return At(default, "Floor").Add<MeshCollider>(mesh => (mesh.Vertices, mesh.Triangles) = (corners, triangles));
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.05f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    /// <summary>Writes down what its object is told.</summary>
    protected sealed class Witness : Component
    {
        public List<string> Heard { get; } = [];
        public Action? OnMeeting { get; set; }
        public ContactPoint Point { get; private set; }
        public Vector3 RelativeVelocity { get; private set; }
        public int StepsHeld { get; private set; }

        protected override void OnTriggerEntered(Collider other) => Hear($"entered {other.GameObject.Name}");

        protected override void OnTriggerHeld(Collider other) => StepsHeld++;

        /// <summary>
        /// Goes straight to Heard, so OnMeeting runs when something begins but not when it ends.
        /// </summary>
        protected override void OnTriggerLeft(Collider other) => Heard.Add($"left {other.GameObject.Name}");

        protected override void OnContactBegan(in Contact contact)
        {
            // Stored before Hear, so that OnMeeting can already read them. A later contact
            // overwrites both.
            Point = contact.Points[0];
            RelativeVelocity = contact.RelativeVelocity;
            Hear($"hit {contact.Other.GameObject.Name}");
        }

        void Hear(string news)
        {
            // Written down before the callback runs, so the entry stands even if the callback
            // switches this object off.
            Heard.Add(news);
            OnMeeting?.Invoke();
        }
    }
}
