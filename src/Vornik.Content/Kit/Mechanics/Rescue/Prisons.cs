/*
 * Builds a prison: the cage with its gate, a lift on rails to the exit, figures standing in for
 * the inmates, and a floor plate wired to the cage. Prison, PrisonSource, PrisonPlatform and
 * PrisonSwitch hold the state, and the code here reads it without changing it. Conditions given to
 * ShowWhile turn that state into what is seen and heard, so gate, sounds and figures follow by
 * themselves. Positions are relative to the exit at the origin, and the cage's parts are built
 * round their own centre and then moved to Cage.
 */
using static Vornik.Content.Kit.Fittings;
using static Vornik.Content.Kit.PropColors;

namespace Vornik.Content.Kit;

/// <summary>A cage of prisoners. The origin is its exit; the cage stands behind it, from 1.2 to 3.6 back.</summary>
public static class Prisons
{
    private const float CageSide = 2.4f;
    private const float CageHeight = 1.5f;
    /// <summary>
    /// One figure for each corner of the cage; a larger number of prisoners is still held in
    /// storedHostages.
    /// </summary>
    private const int MostShown = 4;

    /// <summary>
    /// With a side of 2.4 the front is at -1.2, which leaves that much track before the exit.
    /// </summary>
    private static readonly Vector3 Cage = new(0, 0, -2.4f);

    /// <param name="switchAt">Where the plate that opens it lies, on the plan.</param>
    /// <param name="role">What the prisoners look like.</param>
    [Template("prison")]
    public static SceneObject Prison(
        Placement placement, Vector3 switchAt, int prisoners = 2, ZONE_RANGE role = ZONE_RANGE.SCIENTIFIC)
    {
        var prison = new Prison
        {
            storedHostages = prisoners, prisonerPrefab = Hostage(role), velocityCharged = 1.4f, velocityUnCharged = 3,
        };
        var root = new SceneObject("prison").With(prison, Spot(0.45f));
        var source = root.AddChild("source", Cage).Add<PrisonSource>();
        // The lift starts in the middle of the cage, at the same spot as the source.
        var lift = root.AddPart("platform", Prop.Make(Lift), Cage).With(Spot(0.3f)).Add<PrisonPlatform>();
        root.AddChild(Prop.Make(CageFrame).Placed(Cage));
        root.AddChild(Prop.Make(Rails));

        bool IsCarrying() => lift.prisonPlatformState == PrisonPlatformState.CARRYING_THE_PRISONER_TO_EXIT;
        bool IsOpen() => prison.prisonState == PrisonStatus.OPENED;
        // The gate gives way to either condition: it is gone while the prison is open, and also
        // while the lift is carrying someone, even if the prison is no longer open.
        root.ShowWhile(() => !IsOpen() && !IsCarrying(), Prop.Make(Gate).Placed(Cage));
        root.ShowWhile(IsCarrying, Sound(Sounds.LiftLoop, loops: true));
        // The first test keeps the cheer from sounding before anyone is out. The second turns
        // false while the lift holds a prisoner, so the group can show afresh once the lift is
        // empty again.
        root.ShowWhile(() => source.currentHostagesFree > 0 && lift.prisoner is null, Effects.Group(
            "freed", Sound(Sounds.LiftStop), Sound(Sounds.PrisonerCheer), Effects.Ring(Theme.Teal, 1.3f, 0.6f)));
        AddInmates(root, source, prisoners, role);

        var plate = root.AddChild("switch").OnPlan(placement, switchAt).With(new PrisonSwitch(), Spot(0.5f));
        plate.AddChild(Prop.Make(Plate));
        plate.ShowWhile(IsOpen, Effects.Group(
            "pressed", Sound(Sounds.PrisonOpen), Effects.Ring(Theme.Teal, 1.2f, 0.9f, repeats: true)));
        // The plate must already be placed, as its position is read here. Subtracting Cage gives
        // the offset from the cage's centre, and Placed puts the wire back: a plate at (3, 0, 1)
        // is (3, 0, 3.4) from the cage.
        root.AddChild(WireToSquare(Theme.Teal.Shaded(0.55f), plate.LocalPosition - Cage, CageSide / 2).Placed(Cage));
        return root;
    }

    /// <summary>An agent with a soft cannon. The prison gives it its team and its mind.</summary>
    private static SceneObject Hostage(ZONE_RANGE role) => AgentBody.Create("prisoner", role, Team.NONE)
        .With(new PrisonerStateManager(), Armoury.Starter(WeaponKind.CannonSoft));

    /// <summary>Figures in the corners of the cage, one fewer for each who has been let out.</summary>
    private static void AddInmates(SceneObject root, PrisonSource source, int prisoners, ZONE_RANGE role)
    {
        // With six prisoners four figures stand. The one of index 3 stays while more than three
        // remain, so it goes when the third is let out, and index 0 goes with the last.
        foreach (var (index, corner) in Spacing.Corners(1.5f, 1.3f).Take(Math.Min(prisoners, MostShown)).Index())
        {
            var inmate = Actors.Actor(role.Skin()).Placed(Cage + corner, -corner.X * 30);
            root.ShowWhile(() => source.storedHostages - source.currentHostagesFree > index, inmate);
        }
    }

    private static void CageFrame(Prop p)
    {
        const float half = CageSide / 2;
        p.Plate(Vector3.UnitY * 0.006f, CageSide, CageSide, Iron);
        foreach (int side in p.Turns(4))
        {
            p.Bevelled(new(half, 0, half), new(0.24f, CageHeight + 0.1f, 0.24f), Slate);
            p.Block(new(half, CageHeight + 0.1f, half), new(0.12f, 0.04f, 0.12f), Warm.Glow());
            p.Bevelled(new(0, CageHeight - 0.1f, half), new(CageSide, 0.12f, 0.12f), Steel);
            // Side 0 is the front, towards the exit. It gets posts and a top beam but no sill or
            // bars, as Gate fills it and the lift passes through.
            if (side == 0)
                continue;
            p.Bevelled(new(0, 0, half), new(CageSide, 0.22f, 0.14f), Slate);
            foreach (float x in Spacing.Spread(8, CageSide - 0.2f))
                p.Rod(new(x, 0.2f, half), new(x, CageHeight - 0.1f, half), 0.025f, Pale, 5);
        }
        p.SeeThrough(new(CageSide + 0.2f, CageHeight, CageSide + 0.2f));
        p.Light(new(0, 1.4f, 0), Warm, 2.5f);
    }

    private static void Gate(Prop p)
    {
        // Kept apart from the frame so that it can be shown and hidden alone; it closes the side
        // that CageFrame leaves open.
        foreach (float y in Spacing.Spread(5, 1.3f))
            p.Box(new(0, 0.72f + y, CageSide / 2), new(CageSide, 0.035f, 0.035f), Theme.Red.Glow());
        p.Glass.Box(new(0, 0.7f, CageSide / 2), new(CageSide, 1.4f, 0.02f), Theme.Red.WithAlpha(0.12f));
    }

    /// <summary>
    /// Cage.Z is negative, so its half is the middle of the track and its negation the length: 2.4,
    /// from the cage's centre to the exit.
    /// </summary>
    private static void Rails(Prop p) =>
        p.BothSides(() => p.Block(new(0.22f, 0, Cage.Z / 2), new(0.06f, 0.02f, -Cage.Z), Steel));

    private static void Lift(Prop p)
    {
        p.Cone(default, 0.46f, 0.42f, 0.04f, Steel, 8);
        p.Ring(Vector3.UnitY * 0.044f, 0.3f, 0.36f, Ice.Glow(), 8);
    }

    private static void Plate(Prop p)
    {
        var glow = Theme.Teal.Glow();
        p.Cone(default, 0.62f, 0.56f, 0.03f, Iron, 12);
        // The ring runs from 0.44 to 0.52 and so marks the edge of the switch's trigger, whose
        // radius is 0.5.
        p.Ring(Vector3.UnitY * 0.034f, 0.44f, 0.52f, glow, 12);
        foreach (int side in Spacing.Sides)
        {
            // One foot is set ahead of the other and both turn outwards; the scale of 1.7
            // stretches the round discs into a sole and a heel.
            using var footprint = p.At(new(side * 0.14f, 0.034f, side * 0.07f), side * 14, scale: new(1, 1, 1.7f));
            p.Disc(new(0, 0, 0.04f), 0.09f, glow, 8);
            p.Disc(new(0, 0, -0.1f), 0.055f, glow, 6);
        }
        p.Light(new(0, 0.5f, 0), Theme.Teal, 1.8f);
    }
}
