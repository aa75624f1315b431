/*
 * Builds the objects that the clips of Direction animate: a "set" under the film's Cast with the
 * hero, the drone and three effect cues. The set stays hidden until the film's camera becomes
 * active, and the cues until a clip switches them on. Object names here form the paths the clips
 * use.
 */
using static Vornik.Content.Kit.PropColors;

namespace Vornik.Content.Kit;

/// <summary>The agent sends a scout drone round the station. It finds the terminal, and then a sentry finds it.</summary>
public static partial class StationFilm
{
    private const float RotorSpeed = 900;

    [Template("station-film")]
    public static SceneObject Create()
    {
        var movie = Films.Shell<MovieL2>(Direction());
        var set = movie.Owner.Child("Cast").AddChild(new SceneObject("set") { Active = false });
        set.AddChild(Actors.Actor(Skin.Infiltrator, isPlayer: true).Placed(Lookout, 60)).Name = "hero";
        set.AddPart("drone", Prop.Make(ScoutDrone));
        AddCue(set, "shot", Muzzle, Effects.Fire(Warm, 0.5f), Effects.Sound(Sounds.CannonShot));
        AddCue(set, "hit", LastSeen, Effects.Fireball(0.8f, Warm), Effects.Sparks(Ice), Effects.Sound(Sounds.Burst));
        AddCue(set, "wreck", Crash, Effects.Particles(ParticleStyles.Smoke.Steady(6), 0.4f));

        var camera = movie.movieCamera.Owner;
        // Swaps the player's model for the actor while the camera is active and back afterwards,
        // so the agent is not seen twice. With no player found, only the set is switched.
        return movie.Owner.With(new Watcher(() => camera.Active, runs =>
        {
            set.Active = runs;
            Find.One<PlayerVornikAvatarStateManager>()?.Owner.Child(AgentParts.Model).Active = !runs;
        }));
    }

    /// <summary>
    /// Groups the effects under one inactive object, so a single Active key starts them together.
    /// </summary>
    private static void AddCue(SceneObject set, string name, Vector3 at, params ReadOnlySpan<SceneObject> effects) =>
        set.AddChild(Effects.Group(name, effects).Placed(at)).Active = false;

    /// <summary>
    /// Each corner gets a rod from the centre, with the ring and the spinning blade at the same
    /// height, 0.07, so the blade turns inside its ring.
    /// </summary>
    private static void ScoutDrone(Prop p)
    {
        p.Ball(default, 0.13f, White, 8);
        p.Ball(new(0, 0, 0.09f), 0.07f, Theme.Teal.Glow(), 6);
        foreach (var corner in Spacing.Corners(0.42f, 0.42f))
        {
            p.Rod(default, corner.Raised(0.06f), 0.02f, Slate, 4);
            p.Torus(corner.Raised(0.07f), 0.11f, 0.015f, Theme.Teal.Glow());
            p.Turning(corner.Raised(0.07f), RotorSpeed, rotor => rotor.Block(default, new(0.19f, 0.01f, 0.03f), Pale));
        }
    }
}
