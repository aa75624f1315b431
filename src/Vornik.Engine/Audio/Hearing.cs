namespace Vornik.Engine.Audio;

/// <summary>
/// How loud a place is in each ear. The camera hangs far above the action, so distance is taken from its line of
/// sight, down to where that meets the floor: what is in the middle of the picture is near.
/// </summary>
internal static class Hearing
{
    private const float LongestSight = 40;
    private const float FullWithin = 4;
    private const float SilentBeyond = 28;
    private const float WidestPanAt = 12;
    private const float WidestPan = 0.6f;

    public static Vector2 GainAt(Vector3 position)
    {
        if (Camera.Current is not { } camera)
            return Vector2.One;

        var forward = camera.Forward;
        float toFloor = -camera.Position.Y / forward.Y;
        float sight = toFloor is > 0 and < LongestSight ? toFloor : LongestSight;

        var offset = position - camera.Position;
        offset -= forward * Math.Clamp(Vector3.Dot(offset, forward), 0, sight);

        float nearness = Math.Clamp((SilentBeyond - offset.Length()) / (SilentBeyond - FullWithin), 0, 1);
        float pan = WidestPan * Math.Clamp(Vector3.Dot(offset, camera.Owner.Right) / WidestPanAt, -1, 1);
        return nearness * nearness * new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan));
    }
}
