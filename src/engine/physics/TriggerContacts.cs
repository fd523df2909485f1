using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>Keeps the overlaps that involve a trigger, and tells both sides of them, in the order in which they began.</summary>
internal static class TriggerContacts
{
    private static readonly List<Contact> Contacts = [];
    private static readonly List<Contact> Ended = [];

    // For each contact's pair of ids, the last step in which the two were seen to overlap.
    private static readonly Dictionary<(int, int), int> LastSeen = [];
    private static readonly List<ColliderEntry> Nearby = [];
    private static readonly List<(float Distance, ColliderEntry Entry)> AlongTheWay = [];
    private static int _step;

    private readonly record struct Contact(
        ColliderEntry First,
        ColliderEntry Second,
        (int First, int Second) Ids,
        int Began
    )
    {
        public bool IsCurrent => First.Id == Ids.First && Second.Id == Ids.Second;
    }

    /// <summary>
    /// A projectile is taken from its pool first and put at the muzzle after, so its way starts where that frame left it.
    /// </summary>
    public static void StartSweeps()
    {
        BroadPhase.Refresh();
        foreach (var entry in BroadPhase.Moved)
        {
            if (entry.IsSwept)
                entry.SweepStart ??= entry.Shape.Center;
        }
    }

    public static void Step()
    {
        _step++;
        BroadPhase.Refresh();

        // Sweeps come first: they alone know in which order a projectile meets things.
        foreach (var entry in BroadPhase.Moved)
        {
            if (entry.Id != 0 && entry.IsSwept)
                Sweep(entry);
        }
        foreach (var entry in BroadPhase.Moved)
        {
            if (entry.Id != 0)
                FindOverlaps(entry);
        }
        DropEnded();
        BroadPhase.ForgetMoved();

        // Listeners run only now, so whatever they move or switch off cannot disturb the search.
        foreach (var contact in Ended)
            Tell(contact, static (listener, other) => listener.OnTriggerExit(other));
        foreach (var contact in Contacts)
        {
            if (contact.Began == _step)
                Tell(contact, static (listener, other) => listener.OnTriggerEnter(other));
            Tell(contact, static (listener, other) => listener.OnTriggerStay(other));
        }
    }

    public static void Reset()
    {
        Contacts.Clear();
        Ended.Clear();
        LastSeen.Clear();
    }

    private static void CollectNearby(ColliderEntry entry, in Shape volume)
    {
        var layers = Physics.ContactsOf(entry.Layer);
        BroadPhase.Collect(volume.Min, volume.Max, entry.IsTrigger ? layers : 0, layers, Nearby);
    }

    private static void FindOverlaps(ColliderEntry entry)
    {
        CollectNearby(entry, entry.Shape);
        foreach (var other in Nearby)
        {
            // When both have moved, the older of the two does the test.
            if (other.HasMoved && other.Id <= entry.Id)
                continue;
            if (entry.Shape.Overlaps(other.Shape))
                Touch(entry, other);
        }
    }

    private static void Sweep(ColliderEntry entry)
    {
        var end = entry.Shape.Center;
        var start = entry.SweepStart ?? end;
        entry.SweepStart = end;
        if (start == end)
            return;

        var radius = entry.Shape.InnerRadius;
        var way = Shape.Capsule(start, end, radius);
        var direction = (end - start).Normalized();
        CollectNearby(entry, way);
        AlongTheWay.Clear();
        foreach (var other in Nearby)
        {
            if (other != entry && way.Overlaps(other.Shape))
                AlongTheWay.Add((other.Shape.Cast(start, direction, radius), other));
        }
        AlongTheWay.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        foreach (var (_, other) in AlongTheWay)
            Touch(entry, other);
    }

    private static void Touch(ColliderEntry first, ColliderEntry second)
    {
        if (first.Collider.Object == second.Collider.Object)
            return;
        if (first.Id > second.Id)
            (first, second) = (second, first);
        var ids = (first.Id, second.Id);
        CollectionsMarshal.GetValueRefOrAddDefault(LastSeen, ids, out var isKnown) = _step;
        if (!isKnown)
            Contacts.Add(new Contact(first, second, ids, _step));
    }

    private static void DropEnded()
    {
        Ended.Clear();
        var kept = 0;
        for (var i = 0; i < Contacts.Count; i++)
        {
            var contact = Contacts[i];
            var wasTested = contact.First.HasMoved || contact.Second.HasMoved;
            if (contact.IsCurrent && (!wasTested || LastSeen[contact.Ids] == _step))
            {
                Contacts[kept++] = contact;
                continue;
            }
            LastSeen.Remove(contact.Ids);
            Ended.Add(contact);
        }
        Contacts.RemoveRange(kept, Contacts.Count - kept);
    }

    private static void Tell(in Contact contact, Action<ITriggerListener, Collider> notice)
    {
        if (!contact.IsCurrent)
            return;

        // Both sides hear of it, even when the first reacts by going away.
        contact.First.Collider.Object.Notify(contact.Second.Collider, notice);
        contact.Second.Collider.Object.Notify(contact.First.Collider, notice);
    }
}
