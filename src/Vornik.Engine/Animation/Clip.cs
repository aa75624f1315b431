namespace Vornik.Engine.Animation;

/// <summary>
/// Keyframed motion of the objects under an animator, found by path ("" is the animator's own object). A clip is
/// immutable: each method answers a longer one. What a clip has no keys for stays as it was.
/// <code>Clip.Empty.Position("leaf", (0, shut), (0.4f, open, Ease.Out)).Active("lamp", (0.4f, true))</code>
/// </summary>
public sealed class Clip
{
    private Clip(Track[] tracks, Cue[] cues, float length) => (Tracks, Cues, Length) = (tracks, cues, length);

    public static Clip Empty { get; } = new([], [], 0);

    /// <summary>Seconds to the last key or cue, unless <see cref="Lasting"/> asked for more.</summary>
    public float Length { get; }

    internal Track[] Tracks { get; }

    internal Cue[] Cues { get; }

    public Clip Lasting(float seconds) => new(Tracks, Cues, Math.Max(Length, seconds));

    public Clip Position(string path, params Keyframe<Vector3>[] keys) =>
        With(new(path, ChannelKind.Position), keys, Pack);

    /// <summary>Keys are pitch, yaw and roll in degrees.</summary>
    public Clip Rotation(string path, params Keyframe<Vector3>[] keys) =>
        With(new(path, ChannelKind.Rotation), keys, Pack, keysAreAngles: true);

    /// <summary>Turns the shorter way from key to key.</summary>
    public Clip Orientation(string path, params Keyframe<Quaternion>[] keys) =>
        With(new(path, ChannelKind.Rotation), keys, rotation => rotation.AsVector4());

    public Clip Scale(string path, params Keyframe<Vector3>[] keys) =>
        With(new(path, ChannelKind.Scale), keys, Pack);

    public Clip Active(string path, params Keyframe<bool>[] keys) =>
        With(new(path, ChannelKind.Active), [.. keys.Select(key => key with { Ease = Ease.Step })],
            (bool active) => new Vector4(active ? 1 : 0));

    /// <summary>Any number of a component. Clips cross-fade it when they are given the same setter.</summary>
    public Clip Float<T>(string path, Action<T, float> set, params Keyframe<float>[] keys) where T : Component =>
        With(Property(path, set, value => value.X), keys, value => new Vector4(value));

    public Clip Vector<T>(string path, Action<T, Vector2> set, params Keyframe<Vector2>[] keys) where T : Component =>
        With(Property(path, set, value => value.AsVector2()), keys, value => value.AsVector4());

    public Clip Color<T>(string path, Action<T, Color> set, params Keyframe<Color>[] keys) where T : Component =>
        With(Property(path, set, Graphics.Color.From), keys, color => color.ToVector4());

    /// <summary>Does something to a component each time the clip passes <paramref name="time"/>.</summary>
    public Clip At<T>(float time, string path, Action<T> act) where T : Component
    {
        var cue = new Cue(time, root => act((path.Length == 0 ? root : root.Child(path)).Require<T>()));
        return new(Tracks, [.. Cues.Append(cue).OrderBy(each => each.Time)], Math.Max(Length, time));
    }

    /// <summary>Has another animator, such as an actor's, play exactly these parameters from that time on.</summary>
    public Clip Plays(float time, string path, params string[] parameters) =>
        At<Animator>(time, path, animator => animator.SetOnly(parameters));

    private static Vector4 Pack(Vector3 value) => value.AsVector4();

    private static Channel Property<T, TValue>(string path, Action<T, TValue> set, Func<Vector4, TValue> unpack)
        where T : Component => new(path, ChannelKind.Property, new AnimatedProperty<T, TValue>(set, unpack));

    private Clip With<T>(Channel channel, Keyframe<T>[] keys, Func<T, Vector4> pack, bool keysAreAngles = false)
    {
        var packed = new Keyframe<Vector4>[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            if (i > 0 && keys[i].Time < keys[i - 1].Time)
                throw new ArgumentException($"The keys of \"{channel.Path}\" are not in order of time.", nameof(keys));
            packed[i] = new(keys[i].Time, pack(keys[i].Value), keys[i].Ease);
        }

        var track = new Track(channel, packed, keysAreAngles);
        return new([.. Tracks, track], Cues, Math.Max(Length, track.End));
    }

    internal sealed record Cue(float Time, Action<SceneObject> Act);
}
