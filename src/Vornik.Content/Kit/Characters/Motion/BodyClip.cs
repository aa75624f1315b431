namespace Vornik.Content.Kit;

/// <summary>Bakes body poses into clips for the animator of a character's "model".</summary>
public static class BodyClip
{
    private const int KeysPerSecond = 30, FewestKeys = 32;

    /// <summary>How far the head trails the body, in seconds.</summary>
    private const float HeadLag = 0.04f;

    /// <summary>A clip from a pose for each part of its length, 0 to 1.</summary>
    public static Clip Bake(float seconds, Func<float, BodyPose> poseAt)
    {
        var steps = Math.Max(FewestKeys, (int)(seconds * KeysPerSecond));
        var solver = new PoseSolver();
        Bone[] bones = [.. Skeleton.Bones.Except([Bone.Root, Bone.Neck])];
        var hips = new Keyframe<Vector3>[steps + 1];
        var turns = Array.ConvertAll(bones, _ => new Keyframe<Quaternion>[steps + 1]);
        for (var step = 0; step <= steps; step++)
        {
            var part = (float)step / steps;
            var pose = poseAt(part);
            solver.Solve(pose);
            hips[step] = new(part * seconds, Bone.Hips.Rest() + pose.Shift);
            for (var i = 0; i < bones.Length; i++)
                turns[i][step] = new(part * seconds, solver.LocalRotation(bones[i]));
        }

        var clip = Clip.Empty.Position(Bone.Hips.Path(), hips);
        for (var i = 0; i < bones.Length; i++)
            clip = clip.Orientation(bones[i].Path(), turns[i]);
        return clip;
    }

    /// <summary>A clip through key poses. A key that names no ease is reached smoothly.</summary>
    public static Clip Keyed(params Keyframe<BodyPose>[] keys) => Keyed((pose, _) => pose, keys);

    /// <summary>Key poses with a motion laid over them, such as a tremble, which is told the seconds.</summary>
    public static Clip Keyed(Func<BodyPose, float, BodyPose> overlay, params Keyframe<BodyPose>[] keys)
    {
        var length = keys[^1].Time;
        return Bake(length, part =>
        {
            var time = part * length;
            var gaze = Between(keys, time - HeadLag * MathF.Sin(part * MathF.PI)).Gaze;
            return overlay(Between(keys, time) with { Gaze = gaze }, time);
        });
    }

    /// <summary>A sine wave with a period of 1.</summary>
    public static float Wave(float phase) => MathF.Sin(phase * MathF.Tau);

    private static BodyPose Between(Keyframe<BodyPose>[] keys, float time)
    {
        var next = 1;
        while (next < keys.Length - 1 && keys[next].Time < time)
            next++;
        var (from, to) = (keys[next - 1], keys[next]);
        var ease = to.Ease == Ease.Linear ? Ease.Smooth : to.Ease;
        var part = Math.Clamp((time - from.Time) / (to.Time - from.Time), 0, 1);
        return BodyPose.Lerp(from.Value, to.Value, ease.At(part));
    }
}
