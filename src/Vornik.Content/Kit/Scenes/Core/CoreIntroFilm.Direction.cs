namespace Vornik.Content.Kit;

public static partial class CoreIntroFilm
{
    private const string Guard = "Cast/" + MobieElementsFinalPresentation.EnemyActor;

    private static readonly Vector3 BossStand = new(15, 0.6f, 16.5f);
    private static readonly Vector3 BossFace = new(15, 7.2f, 14.8f);
    private static readonly Vector3 GuardFrom = new(15, 0, 1), GuardAt = new(15, 0, 8.4f);
    private static readonly Vector3 FirePoint = new(15, 0.4f, 9.2f);
    private static readonly Vector3 GatesView = new(15, 6.5f, 7.5f);

    // The floor before the gates, so that they stand at the top of the frame and not against empty sky.
    private static readonly Vector3 GatesFloor = new(15, 0, 1.5f);

    // Far enough back that the machine's head stays under the top bar as it looks down.
    private static readonly Vector3 CloseUp = new(16.3f, 1.8f, 5.6f);

    // Where the machine speaks after its volley: aimed high enough that the bubble over its shoulder clears the top.
    private static readonly Vector3 Aslant = new(9, 5, 4), AslantLook = new(15, 5.5f, 15);

    // Back and low enough that the guard stays in the frame, down to where he falls, under the machine's cannons.
    private static readonly Vector3 SideView = new(1.5f, 4, 6), SideLook = new(14.6f, 3.3f, 11.6f);

    // Behind the machine and over its shoulder, so that it is in the shot with the gates that it has opened.
    private static readonly Vector3 Overseer = new(25, 14, 33), OverseerAt = new(14, 0.8f, 9);

    private static AnimatorGraph Direction() => AnimatorGraph.Empty
        .Hold("Arrival", Clip.Empty
            .Walks(0, Guard, "walking", [GuardFrom, GuardAt], "talking")
            .Films((0, new(25, 9.5f, -5), new(15, 4.5f, 12)), (6, new(23, 8.5f, -3), new(15, 4.5f, 12))))
        .Phase("phaseII", Clip.Empty.Films(
            (0, new(23, 8.5f, -3), new(15, 3.5f, 12)), (1.2f, new(25, 9.5f, 17), GuardAt.Raised(1)),
            (12, new(25.3f, 9.6f, 17.2f), GuardAt.Raised(1))))
        .Phase("phaseIII", Clip.Empty.Films((0, CloseUp, BossFace.Raised(0.3f)), (8, CloseUp + new Vector3(0.3f, -0.1f, -0.4f), BossFace.Raised(0.3f))))
        .Phase("phaseIV", Clip.Empty.Acts(0.8f, Guard, "terrified")
            .Films((0, CloseUp + new Vector3(0.3f, -0.1f, -0.4f), BossFace.Raised(0.3f)), (1.2f, SideView, SideLook), (8, SideView + new Vector3(0, 0.2f, -0.3f), SideLook)))
        .Phase("phaseV", Clip.Empty.Acts(1.1f, Guard, "falling").Acts(2.4f, Guard, "lying"))
        .Phase("phaseVI", Clip.Empty.Films((0, SideView, SideLook), (2.2f, Aslant, AslantLook)))
        .Phase("phaseVII", Clip.Empty.Films((0, Aslant, AslantLook), (1.6f, new(15, 6.6f, 6.5f), BossFace)))
        .Phase("phaseVIII", Clip.Empty.Films(
            (0, new(15, 6.6f, 6.5f), BossFace), (2.4f, GatesView, GatesFloor), (4, GatesView, GatesFloor),
            (5.6f, Overseer, OverseerAt)))
        .Knowing("phaseIX")
        .Phase("phaseXI", Clip.Empty.Films(
            (0, Overseer, OverseerAt), (2.2f, new(21, 9, 3), BossFace), (9, new(15.4f, 7.3f, 9.5f), BossFace)));

    /// <summary>The machine's own part: its arms turn on the guard and back, and its head to the gates.</summary>
    private static AnimatorGraph ActorGraph()
    {
        var rest = CoreBossBody.HeadRest;
        var aim = Clip.Empty
            .Rotation("arm-right", (0, default), (1.2f, new(14, -16, 0), Ease.Smooth))
            .Rotation("arm-left", (0, default), (1.4f, new(14, 16, 0), Ease.Smooth));
        return AnimatorGraph.Empty
            .Loop("Idle", Clip.Empty.Position(CoreBossMotion.Head, (0, rest), (2, rest.Raised(0.12f), Ease.Smooth), (4, rest, Ease.Smooth)))
            .Phase("phaseIV", aim)
            .Phase("phaseVI", Clip.Empty
                .Rotation("arm-right", (0, new(14, -16, 0)), (1.5f, default, Ease.Smooth))
                .Rotation("arm-left", (0, new(14, 16, 0)), (1.5f, default, Ease.Smooth)))
            .Phase("phaseVIII", Clip.Empty.Rotation(CoreBossMotion.Head, (0, default), (1.2f, new(18, 0, 0), Ease.Smooth)))
            .Phase("phaseXI", Clip.Empty
                .Rotation(CoreBossMotion.Head, (0, new(18, 0, 0)), (1.5f, new(-8, 0, 0), Ease.Smooth))
                .Position(CoreBossMotion.Head, (0, rest), (2, rest + new Vector3(0, -0.3f, 0.6f), Ease.Smooth)));
    }
}
