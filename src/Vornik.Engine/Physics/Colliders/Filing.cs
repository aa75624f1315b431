namespace Vornik.Engine.Physics;

/// <summary>What a physics scene notes on each of its colliders, kept there to spare it every look-up.</summary>
internal struct Filing
{
    /// <summary>Numbers follow the order of arrival, so that ties are broken the same way in every run.</summary>
    public uint Number;

    public CellRange? Cells;

    /// <summary>The last grid search that met the collider, which may lie in several cells.</summary>
    public long Search;

    /// <summary>The object's position when its contacts were last looked for.</summary>
    public Vector3 CheckedAt;

    public bool NeedsClassifying;
    public bool NeedsMeasuring;
    public bool NeedsChecking;
}
