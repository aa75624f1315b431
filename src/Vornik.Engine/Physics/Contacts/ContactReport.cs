namespace Vornik.Engine.Physics;

/// <summary>Something that happened between two colliders. The gap is from the second to the first.</summary>
internal readonly record struct ContactReport(ContactKind Kind, Collider First, Collider Second, Gap Gap = default)
{
    /// <summary>Tells both sides, unless an earlier report has had one of them taken away.</summary>
    public void Deliver()
    {
        if (!First.IsPresent || !Second.IsPresent)
            return;

        Tell(First, new Collision(Second, Gap.Point, Gap.Normal));
        Tell(Second, new Collision(First, Gap.Point, -Gap.Normal));
    }

    private void Tell(Collider collider, in Collision contact)
    {
        var whole = collider.Body?.Owner;
        Tell(collider.Owner, contact);
        if (whole is not null && whole != collider.Owner)
            Tell(whole, contact);
    }

    private void Tell(SceneObject receiver, in Collision contact)
    {
        for (var i = 0; i < receiver.Components.Count && receiver.IsActiveInScene; i++)
            receiver.Components[i].Report(Kind, contact);
    }
}
