/*
 * Scores the vault film as one long animator graph, whose phases key the actors, the shuttle, the
 * weapon and the camera. The clips carry no state over to each other in code: continuity comes
 * from starting a track at the pose where that object's last track ended. The named points serve
 * both these keys and Create, which sets the cast's first places. Move a point and both follow;
 * change a literal and its twin in the next phase must change too.
 */
namespace Vornik.Content.Kit;

public static partial class VaultFilm
{
    /// <summary>
    /// The last path segments must equal the names Create gives the cast, such as "soldier-1".
    /// </summary>
    private const string Hero = "Cast/hero", First = "Cast/soldier-1", Second = "Cast/soldier-2", Officer = "Cast/officer";
    private const string Shuttle = "Cast/shuttle", Device = "Cast/weapon";

    /// <summary>
    /// Create seats the hero here, and phaseXI starts his walk from the same point.
    /// </summary>
    private static readonly Vector3 HeroDesk = new(14, 0, 3.2f);
    /// <summary>
    /// Create puts the shuttle at ShuttleHigh, where phaseII picks it up, and puts the soldiers and
    /// the officer at Hatch, where their walks begin and end.
    /// </summary>
    private static readonly Vector3 Pad = new(20, 0.05f, 9.5f), ShuttleHigh = new(44, 14, 30), Hatch = new(17.6f, 0, 9.3f);
    private static readonly Vector3 VaultDoor = new(11.7f, 0, 12), InVault = new(7.6f, 0, 12);
    /// <summary>
    /// Carried is an offset, not a place: added to where the bearer stands, it gives the weapon's
    /// position. InVault + Carried is (7.6, 0.75, 12.3).
    /// </summary>
    private static readonly Vector3 OnDisplay = new(6.5f, 1.05f, 12), Carried = new(0, 0.75f, 0.3f);
    private static readonly Vector3 Overview = new(26, 12, -6);

    /// <summary>
    /// The camera track of every phase begins with the last position and target of the camera track
    /// before it, so inserting or removing a phase means rejoining its neighbours. The weapon is
    /// never attached to the soldier: its Position keys shadow his walk, as in phaseVII, where both
    /// leave InVault at 0.4 and end at VaultDoor + (1.2, 0, -0.8), the weapon with Carried added.
    /// Retiming that walk means retiming the weapon. In phaseXI the soldiers, officer and weapon
    /// vanish at 0, before the shuttle lifts at 0.6, so they seem to be aboard. Names given to
    /// Knowing have no clip here.
    /// </summary>
    private static AnimatorGraph Direction() => AnimatorGraph.Empty
        .Hold("Night", Clip.Empty.Films((0, new(28, 14, -8), new(12, 0, 10)), (4, Overview, new(12, 0, 10))))
        .Phase("phaseI", Clip.Empty.Films((0, Overview, new(12, 0, 10)), (2, Overview + new Vector3(-1, 0, 0), new(16, 1, 10))))
        .Phase("phaseII", Clip.Empty
            .Position(Shuttle, (0, ShuttleHigh), (3, Pad + new Vector3(3, 6, 6), Ease.Out))
            .Rotation(Shuttle, (0, new(0, 230, 0)), (3, new(0, 250, 8)))
            .Films((0, Overview + new Vector3(-1, 0, 0), new(16, 1, 10)), (1.5f, new(17, 2, 0), new(26, 7, 16))))
        .Phase("phaseIII", Clip.Empty.Acts(0, Hero, "looking-around")
            .Films((0, new(17, 2, 0), new(26, 7, 16)), (0.8f, new(12.4f, 1.6f, 0.8f), HeroDesk.Raised(1))))
        .Phase("phaseIV", Clip.Empty
            .Position(Shuttle, (0, Pad + new Vector3(3, 6, 6)), (3.2f, Pad, Ease.Smooth))
            .Rotation(Shuttle, (0, new(0, 250, 8)), (3.2f, new(0, 270, 0), Ease.Smooth))
            .Acts(0.3f, Hero, "terrified")
            .Films((0, new(12.4f, 1.6f, 0.8f), HeroDesk.Raised(1)), (1.2f, new(25, 5, -1), Pad.Raised(1))))
        .Phase("phaseV", Clip.Empty
            .Active(First, (0, true)).Active(Second, (0.6f, true))
            .Walks(0, First, "walking", [Hatch, new(14, 0, 11.4f), VaultDoor], "coding")
            .Walks(0.6f, Second, "walking", [Hatch, new(14, 0, 12.8f), VaultDoor + new Vector3(0.6f, 0, 1.2f)], "idle-weapon")
            .Films((0, new(25, 5, -1), Pad.Raised(1)), (3, new(16, 3.5f, 5), VaultDoor.Raised(1))))
        .Phase("phaseVI", Clip.Empty
            .Walks(0, First, "walking", [VaultDoor, InVault], "taking-up-object")
            .Position(Device, (2.4f, OnDisplay), (3, InVault + Carried))
            .Films((0, new(16, 3.5f, 5), VaultDoor.Raised(1)), (1.5f, new(10.5f, 2.6f, 9), OnDisplay)))
        .Phase("phaseVII", Clip.Empty
            .Active(Officer, (0, true))
            .Walks(0, Officer, "walking", [Hatch, new(14.5f, 0, 10.5f)], "point-to")
            .Walks(0.4f, First, "walking", [InVault, VaultDoor + new Vector3(1.2f, 0, -0.8f)], "idle")
            .Position(Device, (0.4f, InVault + Carried), (3, VaultDoor + new Vector3(1.2f, 0, -0.8f) + Carried))
            .Films((0, new(10.5f, 2.6f, 9), OnDisplay), (2, new(18, 2.4f, 6), new(14, 1.2f, 11))))
        .Knowing("phaseVIII", "phaseIX")
        .Phase("phaseX", Clip.Empty
            .Walks(0, Officer, "walking", [new(14.5f, 0, 10.5f), Hatch])
            .Walks(0.3f, First, "walking", [VaultDoor + new Vector3(1.2f, 0, -0.8f), Hatch])
            .Walks(0.5f, Second, "walking", [VaultDoor + new Vector3(0.6f, 0, 1.2f), Hatch])
            .Position(Device, (0.3f, VaultDoor + new Vector3(1.2f, 0, -0.8f) + Carried), (2.4f, Hatch + Carried))
            .Films((0, new(18, 2.4f, 6), new(14, 1.2f, 11)), (2, new(22, 4, 2), Hatch.Raised(1))))
        .Phase("phaseXI", Clip.Empty
            .Active(First, (0, false)).Active(Second, (0, false)).Active(Officer, (0, false)).Active(Device, (0, false))
            .Position(Shuttle, (0.6f, Pad), (2, Pad.Raised(3), Ease.In), (4.5f, new(-10, 16, 36), Ease.In))
            .Rotation(Shuttle, (0.6f, new(0, 270, 0)), (2, new(-8, 290, 0)), (4.5f, new(-15, 320, 0)))
            .Acts(0.5f, Hero, "walking")
            .Position(Hero, (0.5f, HeroDesk), (4.5f, new(13, 0, 9)))
            .Films((0, new(22, 4, 2), Hatch.Raised(1)), (4.5f, new(24, 3, 0), new(8, 9, 26))))
        .Phase("phaseXII", Clip.Empty
            .Walks(0, Hero, "walking", [new(13, 0, 9), VaultDoor, InVault + new Vector3(0.4f, 0, 0)], "looking-around")
            .Films((0, new(24, 3, 0), new(8, 9, 26)), (2, new(13.5f, 2.5f, 9.5f), OnDisplay)))
        .Phase("phaseXIII", Clip.Empty.Films((0, new(13.5f, 2.5f, 9.5f), OnDisplay), (2, new(9.5f, 1.8f, 9.8f), InVault.Raised(1))))
        .Phase("phaseXVI", Clip.Empty
            .Walks(0, Hero, "walking", [InVault + new Vector3(0.4f, 0, 0), VaultDoor + new Vector3(1.5f, 0, -1)], "point-to")
            .Films((0, new(9.5f, 1.8f, 9.8f), InVault.Raised(1)), (2, new(16, 1.8f, 8.6f), VaultDoor.Raised(1.1f))))
        .Knowing("phaseXVII")
        .Phase("phaseXVIII", Clip.Empty.Films((0, new(16, 1.8f, 8.6f), VaultDoor.Raised(1.1f)), (5, new(20, 9, 2), new(4, 14, 30))))
        .Knowing("phaseIXX", "phaseXX");
}
