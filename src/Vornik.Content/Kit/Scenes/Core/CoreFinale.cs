/*
 * Builds the dying machine as a figure whose only animation is the fall, with a controller and
 * sounds on the object above it. The blasts are put on the model switched off, and the fall clip
 * switches them on by name, so the two methods must agree on those names. The fires burn from the
 * start, outside the clip. The still camera is a separate template that shares nothing with the
 * machine.
 */
using static Vornik.Content.Kit.PropColors;

namespace Vornik.Content.Kit;

/// <summary>
/// The machine's end: it reels under four blasts, its head sinks and its core goes dark, while the camera draws back
/// from it. The final panel comes when the fall is over.
/// </summary>
public static class CoreFinale
{
    private const float FallSeconds = 6.5f;
    /// <summary>
    /// Paired by index with BlastPoints: blast 3 goes off 3.8 seconds in, at (0, 3, 1.2). Both
    /// arrays need the same length, or a blast never fires or a key names a child that does not
    /// exist.
    /// </summary>
    private static readonly float[] Blasts = [0, 0.6f, 1.2f, 3.8f];

    private static readonly Vector3[] BlastPoints =
        [new(1.6f, 3.9f, 0.8f), new(-1.2f, 2.6f, 1.1f), new(0.2f, 5.6f, 1.6f), new(0, 3, 1.2f)];

    [Template("dying-boss")]
    public static SceneObject Create()
    {
        var dying = AnimatorGraph.Empty.Hold(BossAnimation.Dying, Fall());
        var model = CoreBoss.Figure(dying, null, isAgent: false);
        model.Child(CoreBossMotion.Head + "/final-1-other-parts").Active = false;
        // The switch sits on a holder round the effect, and the holder carries the position, so
        // the clip needs to know nothing of what is inside.
        foreach (var (index, at) in BlastPoints.Index())
            model.AddChild(new SceneObject($"blast-{index}") { Active = false, LocalPosition = at }).AddChild(Effects.Blast(1.6f));
        var flames = model.AddChild(new SceneObject("flames") { LocalPosition = new(-0.5f, 2.6f, 1.1f) });
        flames.AddChild(Effects.Particles(ParticleStyles.Fire(Ember).Steady(30), 1.6f));
        flames.AddChild(Effects.Particles(ParticleStyles.Smoke.Steady(12), 2.4f));
        flames.Add(new PointLight { Color = Ember, Range = 5 });

        var boss = new SceneObject("dying-boss").With(new BasicBossControllerDie());
        boss.AddChild(model);
        foreach (var clip in (AudioClip[])[Sounds.Explosion, Sounds.Explosion, Sounds.Burst, Sounds.BossDeath])
            boss.Add(new AudioSource { Clip = clip });
        return boss;
    }

    /// <summary>A still view without the bars of a film, so that the panel below it is whole.</summary>
    [Template("still-camera")]
    public static SceneObject StillCamera(float fieldOfView = 40) =>
        new SceneObject("Camera").With(new Camera { IsMain = true, FieldOfView = fieldOfView });

    private static Clip Fall()
    {
        var rest = CoreBossBody.HeadRest;
        // The reeling keys are offsets from the head's rest, but the last is a fixed point, so
        // moving the rest position does not move where the head ends up. The clip lasts 7 seconds,
        // half a second beyond its last key.
        var clip = Clip.Empty
            .Position(CoreBossMotion.Head, (0, rest), (0.3f, rest + new Vector3(0, 0.4f, -0.8f), Ease.Out),
                (1.3f, rest + new Vector3(0.4f, -0.3f, 0), Ease.Smooth), (2.6f, rest + new Vector3(-0.3f, 0.2f, -0.4f)),
                (FallSeconds, new(0.4f, 2.2f, 2.6f), Ease.In))
            .Rotation(CoreBossMotion.Head, (0, default), (0.3f, new(-40, 0, 20), Ease.Out), (1.3f, new(10, 15, -15)),
                (2.6f, new(-20, -10, 10)), (FallSeconds, new(70, 20, 25), Ease.In))
            .Position("body", (0, default), (3.8f, new(0, -0.1f, 0)), (FallSeconds, new(0, -0.7f, 0.3f), Ease.In))
            .Rotation("body", (0, default), (1.2f, new(0, 0, 3)), (3.8f, new(0, 0, -4)), (FallSeconds, new(14, 0, 6), Ease.In))
            .Rotation("arm-right", (0, default), (1.2f, new(-20, 10, 0)), (FallSeconds, new(50, 20, 0), Ease.In))
            .Rotation("arm-left", (0, default), (0.6f, new(-25, -15, 0)), (FallSeconds, new(55, -10, 0), Ease.In))
            .Lasting(FallSeconds + 0.5f);
        // Each call returns the clip with one more track, so the result must be kept. The fourth
        // blast comes at 3.8, just as the body starts its final drop.
        foreach (var (index, time) in Blasts.Index())
            clip = clip.Active($"blast-{index}", (0, false), (time, true));
        return clip;
    }
}
