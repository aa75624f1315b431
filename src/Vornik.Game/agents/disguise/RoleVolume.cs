/*
 * Turns trigger callbacks into membership: Note picks out the agents and hands them to SetInside,
 * where a subclass updates the agent's list and its own through SetMember. AnyBars reads such
 * lists to tell whether a role is out of place.
 */
namespace Vornik.Game.Agents;

/// <summary>A trigger volume that admits some roles, and knows who is in it, as they know of it.</summary>
public abstract class RoleVolume : Component
{
    [SceneData] public List<ZONE_RANGE> ranges = [ZONE_RANGE.PUBLIC];

    /// <summary>
    /// One refusing volume is enough, even where an overlapping one admits the role; an empty list
    /// bars nobody.
    /// </summary>
    public static bool AnyBars<T>(List<T> volumes, ZONE_RANGE role)
        where T : RoleVolume
    {
        foreach (var volume in volumes)
        {
            if (!volume.ranges.Contains(role))
                return true;
        }

        return false;
    }

    protected static void SetMember<T>(List<T> list, T item, bool isMember)
    {
        // TriggerStay repeats the entry, so an item is added only if absent, and a single Remove
        // is then enough to clear it.
        if (!isMember)
            list.Remove(item);
        else if (!list.Contains(item))
            list.Add(item);
    }

    protected abstract void SetInside(VornikAvatar agent, bool isInside);

    protected override void TriggerEnter(Collider other) => Note(other, isInside: true);

    protected override void TriggerStay(Collider other) => Note(other, isInside: true);

    protected override void TriggerExit(Collider other) => Note(other, isInside: false);

    private void Note(Collider other, bool isInside)
    {
        if (other.Get<VornikAvatar>() is { } agent)
            SetInside(agent, isInside);
    }
}
