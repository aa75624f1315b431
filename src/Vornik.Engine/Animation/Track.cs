namespace Vornik.Engine.Animation;

/// <summary>The keys of one channel in one clip. Keys given as angles may turn any number of times.</summary>
internal sealed class Track(Channel channel, Keyframe<Vector4>[] keys, bool keysAreAngles = false)
{
    public Channel Channel => channel;

    public float End => keys[^1].Time;

    public Vector4 Sample(float time)
    {
        var value = Interpolate(time);
        return keysAreAngles ? Rotations.Euler(value.AsVector3()).AsVector4() : value;
    }

    private Vector4 Interpolate(float time)
    {
        if (time >= End)
            return keys[^1].Value;
        if (time <= keys[0].Time)
            return keys[0].Value;

        // Long tracks are baked at an even rate, so the guess is nearly always right.
        var next = Math.Clamp((int)(time / End * (keys.Length - 1)) + 1, 1, keys.Length - 1);
        while (keys[next].Time <= time)
            next++;
        while (keys[next - 1].Time > time)
            next--;

        ref readonly var from = ref keys[next - 1];
        ref readonly var to = ref keys[next];
        var amount = to.Ease.At((time - from.Time) / (to.Time - from.Time));
        return keysAreAngles || channel.Kind == ChannelKind.Active
            ? Vector4.Lerp(from.Value, to.Value, amount)
            : channel.Blend(from.Value, to.Value, amount);
    }
}
