/*
 * Moves colliders through one another and checks which enter, stay and exit callbacks reach the
 * components on both sides. Each test places props with Box or Floor, attaches a Diary that writes
 * down what it hears, advances the world through _host, and compares the whole list of lines, so a
 * missing, repeated or misordered event fails. Events arrive only while the host steps, so a
 * change to a collider shows in a diary after the next steps. xUnit builds a new instance for each
 * case, which gives each its own host.
 */
using Engine.Collision;
using static Engine.Tests.Collision.Props;

namespace Engine.Tests.Collision;

public sealed class ContactTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(true, "trigger")]
    [InlineData(false, "contact")]
    public void Both_sides_hear_a_thing_drift_through(bool isTrigger, string kind)
    {
        var raft = Box(Vector3.Zero, Vector3.One, "Raft");
        raft.IsTrigger = isTrigger;
        var debris = Box(new(-3, 0, 0), Vector3.One, "Debris").SceneObject;
        var (raftHeard, debrisHeard) = (raft.SceneObject.Add<Diary>(), debris.Add<Diary>());
        var stays = debris.Add<Counter>();

        // Sixty moves of 0.1 carry the debris from x = -3 to 3. Unit boxes overlap while the
        // centres are less than 1 apart, which is about 19 positions, from -0.9 to 0.9.
        for (var i = 0; i < 60; i++)
        {
            debris.Position += Vector3.Right * 0.1f;
            _host.Step();
        }

        Assert.Equal([$"{kind} enter Debris", $"{kind} exit Debris"], raftHeard.Lines);
        Assert.Equal([$"{kind} enter Raft", $"{kind} exit Raft"], debrisHeard.Lines);
        // Counter listens to trigger stays alone, so the solid case must leave it at exactly 0.
        Assert.InRange(stays.Count, isTrigger ? 15 : 0, isTrigger ? 19 : 0);
    }

    [Fact]
    public void Contacts_follow_layers_switches_and_destruction()
    {
        var water = new Layer(4);
        Physics.IgnoreContacts(water, Layer.Default);
        var other = Box(Vector3.Zero, Vector3.One, "It");
        var debris = Box(Vector3.Zero, Vector3.One).SceneObject;
        // The boxes already touch during these steps, before the diary exists. The first Expect
        // changes nothing and still wants an enter: a listener that joins a standing contact is
        // told of it.
        _host.Step(2);
        var diary = debris.Add<Diary>();

        Expect(() => { }, "contact enter It");
        Expect(() => other.SceneObject.Layer = water, "contact exit It");
        Expect(() => other.SceneObject.Layer = Layer.Default, "contact enter It");
        Expect(() => other.IsTrigger = true, "contact exit It", "trigger enter It");
        Expect(() => other.Enabled = false, "trigger exit It");
        Expect(() => other.Enabled = true, "trigger enter It");
        // Note reads the other object's name during the exit callback, so the name must still be
        // readable after Destroy.
        Expect(other.SceneObject.Destroy, "trigger exit It");

        // Clearing the lines after each check means that every call sees the events of its own
        // change alone.
        void Expect(Action change, params string[] lines)
        {
            change();
            _host.Step(3);
            Assert.Equal(lines, diary.Lines);
            diary.Lines.Clear();
        }
    }

    [Fact]
    public void A_character_walks_through_a_trigger_and_is_reported()
    {
        var ladder = Box(new(0, 0, 2), Vector3.One);
        ladder.IsTrigger = true;
        var diary = ladder.SceneObject.Add<Diary>();
        var player = Scene.Active.Add("Player").Add<CharacterController>();

        // Forty moves of 0.1 take the player from z = 0 to 4, right through the ladder, which
        // spans 1.5 to 2.5.
        for (var i = 0; i < 40; i++)
        {
            player.Move(Vector3.Forward * 0.1f);
            _host.Step();
        }

        Assert.Equal(["trigger enter Player", "trigger exit Player"], diary.Lines);
    }

    [Theory]
    [InlineData(500, false)]
    [InlineData(50_000, false)]
    [InlineData(50_000, true)]
    public void An_arrow_flies_through_mist_and_stops_in_a_thin_target(float force, bool targetIsTrigger)
    {
        Box(new(0, 0, 2), new(9, 9, 0.01f), "Mist").IsTrigger = true;
        Box(new(0, 0, 5), new(9, 9, 0.01f), "Target").IsTrigger = targetIsTrigger;
        var arrow = Scene.Active.Add("Arrow");
        arrow.AddChild("Shaft").Add(new BoxCollider { Size = new(0.02f, 0.02f, 0.6f) });
        // Kinematic at first, so the arrow hangs still during the wait instead of falling.
        var body = arrow.Add(new RigidBody { IsKinematic = true });
        // Entering the mist assigns false and leaves the arrow flying; entering the target assigns
        // true and freezes it there, which is what stops it in a target that is only a trigger.
        var diary = arrow.Add(new Diary(other => body.IsKinematic = other.SceneObject.Name == "Target"));
        _host.Wait(1);

        body.IsKinematic = false;
        body.AddForce(Vector3.Forward * force);
        Assert.Equal(force / 50, body.Velocity.Z, 0.01f);
        _host.Wait(2);

        // The target's near face is at 5 - 0.005 = 4.995 and the shaft reaches 0.3 ahead of the
        // arrow's position, so the flight ends at 4.695. At force 50,000 the speed is 1000 and the
        // trip takes under 5 milliseconds, so looking for overlaps once a frame would miss both
        // sheets.
        var seconds = 4.695f / (force / 50);
        AssertNear(new(0, -9.81f / 2 * seconds * seconds, 4.695f), arrow.Position, 0.06f);
        Assert.Equal(
            ["trigger enter Mist", "trigger exit Mist", $"{(targetIsTrigger ? "trigger" : "contact")} enter Target"],
            diary.Lines
        );
    }

    [Fact]
    public void A_crate_knocked_along_the_floor_comes_to_rest_on_it()
    {
        Floor(0);
        var crate = Box(new(0, 0.5f, 0), Vector3.One).SceneObject;
        var body = crate.Add<RigidBody>();

        body.AddImpulse(Vector3.Right * 3);
        _host.Wait(3);

        // Exactly zero, not merely small: the crate has to settle rather than creep on.
        Assert.Equal(Vector3.Zero, body.Velocity);
        AssertNear(new(0.75f, 0.5f, 0), crate.Position, 0.05f);
    }

    /// <summary>
    /// Internal because QueryTests uses it too, where a callback that only adds to a number keeps
    /// the allocation count at zero.
    /// </summary>
    internal sealed class Counter : Component, ITriggerStay
    {
        public int Count { get; private set; }

        public void OnTriggerStay(Collider other) => Count++;
    }

    private sealed class Diary(Action<Collider>? onEnter)
        : Component,
            ITriggerEnter,
            ITriggerExit,
            IContactEnter,
            IContactExit
    {
        public Diary()
            : this(null) { }

        public List<string> Lines { get; } = [];

        public void OnTriggerEnter(Collider other) => Note("trigger enter", other, onEnter);

        public void OnTriggerExit(Collider other) => Note("trigger exit", other);

        public void OnContactEnter(Collider other) => Note("contact enter", other, onEnter);

        public void OnContactExit(Collider other) => Note("contact exit", other);

        private void Note(string what, Collider other, Action<Collider>? react = null)
        {
            // Written before the reaction runs, so the line stands whatever the reaction changes.
            Lines.Add($"{what} {other.SceneObject.Name}");
            react?.Invoke(other);
        }
    }
}
