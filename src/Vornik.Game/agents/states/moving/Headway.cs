namespace Vornik.Game.Agents;

/// <summary>Tells from one check of a move to the next whether the agent is getting anywhere.</summary>
internal struct Headway
{
    private const float LeastStride = 0.01f;

    /// <summary>Where the agent was at the last check; nowhere before the first.</summary>
    public Vector3? LastPosition { get; private set; }

    public bool IsBlocked { get; private set; }

    public void Note(Vector3 position)
    {
        IsBlocked = LastPosition?.DistanceTo(position) <= LeastStride;
        LastPosition = position;
    }
}
