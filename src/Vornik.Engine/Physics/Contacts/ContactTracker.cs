/*
 * Turns moved colliders into contact reports, one physics step at a time. Schedule queues a
 * collider and Step checks it: Look compares its neighbours with its Touching list, Meet records a
 * new contact and Part ends one. Each contact stands in the Touching lists of both colliders, and
 * one with a trigger also in overlaps, so these must change together. Reports gather during the
 * step and are delivered at its end.
 */
namespace Vornik.Engine.Physics;

/// <summary>Keeps track of who touches whom, by looking again around each collider that has moved.</summary>
internal sealed partial class ContactTracker(PhysicsScene physics)
{
    /// <summary>Solids this close touch: a body at rest never lies exactly on its floor.</summary>
    private const float Skin = 0.02f;

    private readonly List<Collider> scheduled = [];
    private readonly List<Collider> met = [];
    private readonly List<Overlap> overlaps = [];
    private readonly List<ContactReport> reports = [];
    private long step;

    public void Schedule(Collider collider)
    {
        if (!collider.Filing.NeedsChecking)
            scheduled.Add(collider);
        collider.Filing.NeedsChecking = true;
    }

    /// <summary>Ends a collider's contacts unreported.</summary>
    public void Forget(Collider collider)
    {
        while (collider.Touching is [.., var other])
        {
            other.Body?.Wake();
            Part(collider, other);
        }
    }

    public void Step()
    {
        step++;
        // Near can measure moved colliders and schedule them during this loop, so the list may
        // grow; a foreach would throw.
        for (var i = 0; i < scheduled.Count; i++)
        {
            scheduled[i].Filing.NeedsChecking = false;
            if (scheduled[i].IsPresent)
                Check(scheduled[i]);
        }

        scheduled.Clear();
        foreach (var overlap in overlaps)
        {
            // An overlap that began in this step has Since equal to step, and gets its first
            // TriggerStay at the next one.
            if (overlap.Since < step)
                reports.Add(new ContactReport(ContactKind.TriggerStay, overlap.First, overlap.Second));
        }

        foreach (var report in reports)
            report.Deliver();
        reports.Clear();
    }

    private void Check(Collider collider)
    {
        var position = collider.Position;
        var travel = position - collider.Filing.CheckedAt;
        collider.Filing.CheckedAt = position;
        if (collider is ConvexCollider { IsLoose: true, Body.IsJointed: false } flying)
            Sweep(flying, travel);
        else
            Look(collider);
    }

    /// <summary>Brings a collider's contacts up to date, and gives its deepest overlap with a solid.</summary>
    private Gap Look(Collider collider)
    {
        var deepest = Gap.None;
        met.Clear();
        foreach (var other in physics.Near(collider.Box.Grown(Skin)))
        {
            if (!(collider.MakesContacts || other.MakesContacts) || !collider.CanMeet(other))
                continue;

            var isSolid = !collider.IsTrigger && !other.IsTrigger;
            var gap = Measure(other, collider);
            // At a distance of 0.01 two solids touch, but a trigger does not yet overlap.
            if (gap.Distance > (isSolid ? Skin : 0))
                continue;

            met.Add(other);
            if (!collider.Touching.Contains(other))
                Meet(collider, other, isSolid, gap);
            if (isSolid && gap.Distance < deepest.Distance)
                deepest = gap;
        }

        // Backwards, because Part removes the entry at i.
        for (var i = collider.Touching.Count - 1; i >= 0; i--)
        {
            var other = collider.Touching[i];
            // A checked solid that is not loose, characters aside, wakes the loose bodies it was
            // touching, even if the contact lasts.
            if (other.IsLoose && collider is { IsLoose: false, IsTrigger: false } and not CharacterCollider)
                other.Body!.Wake();
            // Part is true only for a trigger's contact, so solids separate without a report.
            if (!met.Contains(other) && Part(collider, other))
                reports.Add(new ContactReport(ContactKind.TriggerExit, collider, other));
        }

        return deepest;
    }

    /// <summary>
    /// The gap runs from the first collider to the second, so its normal points towards the second.
    /// Two surfaces get an infinite distance and never meet.
    /// </summary>
    private static Gap Measure(Collider from, Collider to) =>
        to is ConvexCollider convex ? from.GapTo(convex.Measured, Skin)
        : from is ConvexCollider other ? to.GapTo(other.Measured, Skin).Reversed
        : Gap.None;

    private void Meet(Collider collider, Collider other, bool isSolid, Gap gap)
    {
        collider.Touching.Add(other);
        other.Touching.Add(collider);
        reports.Add(new(isSolid ? ContactKind.CollisionEnter : ContactKind.TriggerEnter, collider, other, gap));
        if (!isSolid)
            overlaps.Add(new Overlap(collider, other, step));
    }

    /// <summary>Ends a contact, and says whether it was a trigger's.</summary>
    private bool Part(Collider collider, Collider other)
    {
        collider.Touching.Remove(other);
        other.Touching.Remove(collider);
        for (var i = 0; i < overlaps.Count; i++)
        {
            // The pair is stored in the order in which it met, which may be the reverse of this
            // call's.
            var (first, second, _) = overlaps[i];
            if ((first == collider && second == other) || (first == other && second == collider))
            {
                overlaps.RemoveAt(i);
                return true;
            }
        }

        return false;
    }

    /// <summary>A contact with a trigger, and the step at which it began.</summary>
    private readonly record struct Overlap(Collider First, Collider Second, long Since);
}
