/*
 * Builds the opening's scene: a root with the animator that plays Direction, the film's camera,
 * and a Cast of actors, vault door, weapon and two ships. The names and starting places here are
 * what the clips count on, so a renamed part is no longer reached by its path. Raiders, their ship
 * and the carried piece start switched off, and the clips bring them in.
 */
using static Vornik.Content.Kit.Fittings;
using static Vornik.Content.Kit.PropColors;

namespace Vornik.Content.Kit;

/// <summary>
/// The campaign's opening: a quiet night at the agency's depot, until a syndicate ship lands, takes the weapon from the
/// vault and leaves with it, and the agent sets off after it.
/// </summary>
public static partial class IntroFilm
{
    [Template("intro-film")]
    public static SceneObject Create()
    {
        var root = new SceneObject("intro-film").With(new Animator(Direction()), new MovieElementsGamePresentation());
        var camera = root.AddChild(Films.Camera());
        camera.Active = true;

        var cast = root.AddChild("Cast");
        cast.AddChild(Curtain.Before(camera));
        cast.AddPart("hero", Actors.Actor(Skin.Infiltrator, "walking", isPlayer: true)).Placed(Round[0], 270);
        cast.AddPart("door", VaultProps.VaultDoor()).Placed(DoorShut, 180);
        cast.AddPart("weapon", WeaponPiece()).Placed(Pedestal.Raised(1.2f));
        // The whole ship is off until Rumble activates it, so it does not hang in the sky during
        // the first shots.
        cast.AddPart("ship", Shuttle(Color.Hex(0x9A3C48))).Placed(Sky, ShipYaw).Active = false;
        // Here the switch falls on the engines alone: the agent's ship is seen on its pad, dark
        // and silent, until Lift starts it.
        cast.AddPart("ours", Shuttle(Color.Hex(0x3C9A90))).Placed(OurPad, OurYaw).Child("engines").Active = false;

        var grunt = cast.AddPart("grunt", Actors.Actor(Skin.Soldier));
        grunt.Placed(Ramp, 240).Active = false;
        // Placed in the raider's own space, in front of him, so that it goes with him on the way
        // back to the ship.
        grunt.AddPart("carried", WeaponPiece(), new(0, 0.62f, 0.32f)).Active = false;
        cast.AddPart("guard", Actors.Actor(Skin.Soldier)).Placed(Ramp, 240).Active = false;
        cast.AddPart("officer", Actors.Actor(Skin.Officer)).Placed(Ramp, 240).Active = false;
        return root.With(new AudioSource { Clip = Music.Film, Loop = true, IsPositional = false, PlayOnStart = true });
    }

    /// <summary>The piece of the weapon that the whole campaign is after.</summary>
    private static SceneObject WeaponPiece() => Prop.Make(p =>
    {
        // Only the gem is inside the turning part; the ring and the light stay still around it.
        p.Turning(default, 50, core => core.Gem(default, 0.16f, 0.42f, new(Violet, Glow: 0.8f)));
        p.Torus(default, 0.24f, 0.02f, Theme.Teal.Glow());
        p.Light(default, Violet, 2.5f, 1);
    });

    /// <summary>
    /// Serves both ships, which differ in tint alone. The engines are a child of their own, so that
    /// clips can switch sound and flames together by the path ending in /engines.
    /// </summary>
    private static SceneObject Shuttle(Color tint)
    {
        var ship = VehicleProps.Shuttle(tint);
        var engines = ship.AddChild("engines");
        engines.AddChild(Sound(Sounds.ShipHoverLoop, loops: true));
        // The flames blow straight down, a direction that is the same at any yaw, so one style
        // does for two ships that face different ways.
        var flame = ParticleStyles.Fire(Ice).Steady(50) with
        {
            Velocity = -Vector3.UnitY * 5,
            Scatter = 0.4f,
            Acceleration = Vector3.Zero,
            StartSize = 0.45f,
            EndSize = 0.1f,
        };
        foreach (int side in Spacing.Sides)
            engines.AddChild(Effects.Particles(flame).Placed(new(side * 1.08f, 0.8f, -1.8f)));
        return ship;
    }
}
