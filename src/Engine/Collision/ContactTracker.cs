/*
 * Turns collider changes into enter, stay and exit calls on listeners. NoteChange queues a
 * collider; ReportChanges brings the world up to date, then compares what each queued collider
 * touches now with its recorded Contacts and writes the differences into both colliders' lists.
 * ReportStays adds a notice for each trigger pair still recorded. Neither calls a listener while
 * it works: both fill one queue, which Deliver empties at the end, telling each side about the
 * other.
 */
namespace Engine.Collision;

/// <summary>A collider's side of a pair that is in touch.</summary>
internal readonly record struct Contact(Collider Other, bool IsTrigger);

/// <summary>Keeps track of which colliders touch, among the pairs that someone listens to.</summary>
internal sealed class ContactTracker(PhysicsWorld world)
{
    /// <summary>Solids are kept a little apart, a character by its skin, and still count as touching.</summary>
    private const float SolidReach = 0.03f;

    /// <summary>
    /// FindTouching searches the world with SolidReach for both kinds of pair, so this must not be
    /// the larger of the two, or trigger pairs would be missed.
    /// </summary>
    private const float TriggerReach = 0.001f;

    private readonly List<Collider> _changed = [];
    private readonly List<Contact> _touching = [];
    private readonly List<(Collider A, Collider B)> _triggerPairs = [];
    private readonly Queue<Notice> _notices = [];

    private enum Change
    {
        Enter,
        Stay,
        Exit,
    }

    public void NoteChange(Collider collider)
    {
        // The flag keeps a collider that changes many times from being reviewed more than once per
        // report.
        if (!collider.AwaitsContacts)
            _changed.Add(collider);
        collider.AwaitsContacts = true;
    }

    public void ReportChanges()
    {
        world.PlaceChanged();
        foreach (var collider in _changed)
            Review(collider);
        // Cleared before Deliver, so that a change noted by a listener stays listed for the next
        // report. Clearing afterwards would drop it with AwaitsContacts still set, and NoteChange
        // would then ignore that collider.
        _changed.Clear();
        Deliver();
    }

    public void ReportStays()
    {
        foreach (var (a, b) in _triggerPairs)
            Announce(a, new(b, IsTrigger: true), Change.Stay);
        Deliver();
    }

    private static bool IsHeard(Collider collider) =>
        collider.SceneObject.Get<IPhysicsListener>() is not null
        || collider.Body?.SceneObject.Get<IPhysicsListener>() is not null;

    /// <summary>
    /// A pair begun from one side may be ended from the other, so both must build the same tuple
    /// for Remove to find it.
    /// </summary>
    private static (Collider, Collider) Pair(Collider a, Collider b) => Collider.Compare(a, b) < 0 ? (a, b) : (b, a);

    private static void Tell(Notice notice)
    {
        Tell(notice.Own.SceneObject, notice);
        // A body on the collider's own object has been reached already and would hear the notice
        // twice.
        if (notice.Own.Body is { } body && body.SceneObject != notice.Own.SceneObject)
            Tell(body.SceneObject, notice);
    }

    private static void Tell(SceneObject audience, Notice notice)
    {
        for (var i = 0; i < audience.Components.Count; i++)
            if (audience.Components[i] is IPhysicsListener listener and Component { IsActiveAndEnabled: true })
                Log.Guard((listener, notice), static call => call.notice.Tell(call.listener));
    }

    private void Review(Collider collider)
    {
        collider.AwaitsContacts = false;
        _touching.Clear();
        // Out of the tree it touches nothing, so all its recorded contacts end below.
        if (collider.Leaf.IsInTree)
            FindTouching(collider);

        // With A and B recorded and B and C touching now, A ends, B is struck from _touching and C
        // is left to begin. A contact whose IsTrigger flipped no longer matches, so it ends and
        // begins anew. The loop runs backwards because End shortens the list.
        for (var i = collider.Contacts.Count - 1; i >= 0; i--)
            if (!_touching.Remove(collider.Contacts[i]))
                End(collider, collider.Contacts[i]);
        foreach (var contact in _touching)
            Begin(collider, contact);
    }

    private void FindTouching(Collider collider)
    {
        var heard = IsHeard(collider);
        var filter = new ColliderFilter(world.Layers.MetBy(collider), Triggers: true);
        foreach (var other in world.Near(collider.Hull.Bounds.Expanded(SolidReach), filter))
        {
            // IsOneWith also rules out the collider itself.
            if (collider.IsOneWith(other) || !(heard || IsHeard(other)))
                continue;
            var isTrigger = collider.IsTrigger || other.IsTrigger;
            if (Touch(collider, other, isTrigger ? TriggerReach : SolidReach))
                _touching.Add(new(other, isTrigger));
        }
    }

    /// <summary>Of two meshes, the smaller counts as the box around it.</summary>
    private bool Touch(Collider a, Collider b, float reach) =>
        a is MeshCollider && (b is not MeshCollider || a.Hull.Bounds.Size.Length() > b.Hull.Bounds.Size.Length())
            ? world.Touches(b.Hull, a, reach)
            : world.Touches(a.Hull, b, reach);

    private void Begin(Collider collider, Contact contact)
    {
        collider.Contacts.Add(contact);
        // With both sides recorded, a later review of the other collider finds the contact in
        // place and does not announce it again.
        contact.Other.Contacts.Add(contact with { Other = collider });
        if (contact.IsTrigger)
            _triggerPairs.Add(Pair(collider, contact.Other));
        Announce(collider, contact, Change.Enter);
    }

    private void End(Collider collider, Contact contact)
    {
        collider.Contacts.Remove(contact);
        contact.Other.Contacts.Remove(contact with { Other = collider });
        if (contact.IsTrigger)
            _triggerPairs.Remove(Pair(collider, contact.Other));
        Announce(collider, contact, Change.Exit);
    }

    private void Announce(Collider collider, Contact contact, Change change) =>
        _notices.Enqueue(new(collider, contact.Other, contact.IsTrigger, change));

    // Listeners move, switch and query colliders, so they are called only once the books are in order.
    private void Deliver()
    {
        while (_notices.TryDequeue(out var notice))
        {
            // An earlier listener may have taken one of the two out of play, as a collector does with its catch: a
            // second collector must not get it too.
            if (notice.Change != Change.Exit && !(notice.Own.IsActiveAndEnabled && notice.Other.IsActiveAndEnabled))
                continue;

            Tell(notice);
            Tell(notice with { Own = notice.Other, Other = notice.Own });
        }
    }

    private readonly record struct Notice(Collider Own, Collider Other, bool IsTrigger, Change Change)
    {
        public void Tell(IPhysicsListener listener)
        {
            // Solid pairs have no Stay case, since ReportStays goes through trigger pairs alone. A
            // listener that lacks the matching interface is passed over by the null check.
            switch (Change, IsTrigger)
            {
                case (Change.Enter, true):
                    (listener as ITriggerEnter)?.OnTriggerEnter(Other);
                    break;
                case (Change.Stay, true):
                    (listener as ITriggerStay)?.OnTriggerStay(Other);
                    break;
                case (Change.Exit, true):
                    (listener as ITriggerExit)?.OnTriggerExit(Other);
                    break;
                case (Change.Enter, false):
                    (listener as IContactEnter)?.OnContactEnter(Other);
                    break;
                case (Change.Exit, false):
                    (listener as IContactExit)?.OnContactExit(Other);
                    break;
            }
        }
    }
}
