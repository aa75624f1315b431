/*
 * Builds the dock film's scene: the shell with its camera, the actors and a flying shuttle under
 * Cast/set, and a second shuttle parked on the pad. Direction moves the parts by the names given
 * here. While the film's camera is active the set is shown and the parked shuttle is not drawn;
 * afterwards they change places, which goes unseen because Landing ends at the same Pad and
 * ShuttleYaw.
 */
using static Vornik.Content.Kit.Fittings;

namespace Vornik.Content.Kit;

/// <summary>The agent rides the night freight in, steals over the gangway and overhears the gate post.</summary>
public static partial class DockFilm
{
    private const float ShuttleYaw = 70;

    private static readonly Vector3 Pad = new(6, 0, 6.5f);
    /// <summary>
    /// In the shuttle's own space: the rider is placed by it directly, while JumpDown turns it into
    /// a place in the scene.
    /// </summary>
    private static readonly Vector3 Roof = new(0, 1.64f, -0.1f);

    /// <summary>Also brings the shuttle that stands on the pad once the film is over.</summary>
    [Template("dock-film")]
    public static SceneObject Create()
    {
        var movie = Films.Shell<MovieL0>(Direction());
        var root = movie.Owner;
        var parked = root.AddStandingPart("parked", VehicleProps.Shuttle()).Placed(Pad, ShuttleYaw).Require<MeshRenderer>();

        var set = root.Child("Cast").AddChild(new SceneObject("set") { Active = false });
        set.AddChild(FlyingShuttle(parked.Mesh!));
        set.AddPart("dust", Effects.Group("dust", Effects.Ring(PropColors.Ice, 4.5f, 0.9f)), Pad).Active = false;
        set.AddPart("hero", Actors.Actor(Skin.Infiltrator, "idle-stealth", isPlayer: true)).Active = false;
        set.AddPart("guard", Actors.Actor(Skin.Soldier)).Placed(Post, 70);
        set.AddPart("officer", Actors.Actor(Skin.Officer)).Placed(OfficersPlace, 250);

        var camera = movie.movieCamera.Owner;
        // Only the parked shuttle's renderer is switched, so its object stays active during the
        // film.
        return root.With(new Watcher(() => camera.Active, runs => (set.Active, parked.Enabled) = (runs, !runs)));
    }

    /// <summary>
    /// Takes the parked shuttle's mesh, so that the two look alike when one replaces the other.
    /// </summary>
    private static SceneObject FlyingShuttle(Mesh hull)
    {
        var shuttle = new SceneObject("shuttle").With(new MeshRenderer(hull));
        shuttle.AddPart("rider", Actors.Actor(Skin.Infiltrator, "idle-stealth", isPlayer: true), Roof);
        // Sound and flames hang under one child, so that Landing silences and puts out the engines
        // with a single switch.
        var engines = shuttle.AddChild("engines");
        engines.AddChild(Sound(Sounds.ShipHoverLoop, loops: true));
        // The velocity is the forward axis turned by ShuttleYaw and reversed, about (-6.6, 0,
        // -2.4), so the flames stream out behind the tail.
        var flame = ParticleStyles.Fire(PropColors.Ice).Steady(70) with
        {
            Velocity = Vector3.UnitZ.RotatedBy(Rotations.Yaw(ShuttleYaw)) * -7,
            Scatter = 0.5f,
            Acceleration = Vector3.Zero,
            Drag = 1,
            StartSize = 0.5f,
            EndSize = 0.15f,
        };
        foreach (int side in Spacing.Sides)
            engines.AddChild(Effects.Particles(flame).Placed(new(side * 1.08f, 0.98f, -2)));
        return shuttle;
    }
}
