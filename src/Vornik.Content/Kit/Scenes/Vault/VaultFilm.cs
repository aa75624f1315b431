/*
 * Builds the vault film's object tree: an animator on the root, a camera and a "Cast" holding the
 * actors, the shuttle and the weapon. Starting places come from the points declared beside
 * Direction, so the first keys of each track continue from them without a jump. The cast's names
 * are what the animation paths look for.
 */
using static Vornik.Content.Kit.PropColors;

namespace Vornik.Content.Kit;

/// <summary>
/// The campaign's opening: a night shift at the agency's vault, a syndicate shuttle that lands, soldiers who carry the
/// weapon off, and the agent left with an empty vault.
/// </summary>
public static partial class VaultFilm
{
    /// <summary>
    /// Kept in a static field, so the mesh is built once and reused by each film created.
    /// </summary>
    private static readonly Mesh Weapon = MeshBuilder.Build(m => m
        .Cylinder(default, 0.16f, 0.05f, Ink, 8)
        .Ball(new(0, 0.2f, 0), 0.12f, Paint.Glowing(Starlight), 10)
        .Torus(new(0, 0.2f, 0), 0.16f, 0.025f, Steel, 12)
        .Around(3, () => m.Rod(new(0.13f, 0.05f, 0), new(0.1f, 0.38f, 0), 0.02f, Pale, 5)));

    [Template("vault-film")]
    public static SceneObject Create()
    {
        var root = new SceneObject("vault-film").With(new Animator(Direction()), new MovieElementsGamePresentation());
        root.AddChild(new SceneObject("Camera").With(new Camera { IsMain = true, FieldOfView = 38 }));
        var cast = root.AddChild("Cast");
        cast.AddChild(Actors.Actor(Skin.Infiltrator, "coding", isPlayer: true).Placed(HeroDesk, 0)).Name = "hero";
        // All three wait inactive on the same spot at Hatch; phaseV switches on the soldiers and
        // phaseVII the officer.
        foreach (var (name, skin) in ((string, Skin)[])[("soldier-1", Skin.Soldier), ("soldier-2", Skin.Soldier), ("officer", Skin.Officer)])
        {
            var actor = cast.AddChild(Actors.Actor(skin, "idle").Placed(Hatch, 270));
            (actor.Name, actor.Active) = (name, false);
        }

        var shuttle = cast.AddPart("shuttle", VehicleProps.Shuttle(Theme.Red.Deepened()), ShuttleHigh);
        // A child of the shuttle, so light and fire follow its flight without keys of their own.
        shuttle.AddChild(new SceneObject("engines") { LocalPosition = new(0, 0.6f, -1.6f) })
            .With(new PointLight { Color = Ember, Range = 5 })
            .AddChild(Effects.Particles(ParticleStyles.Fire(Ember).Steady(40), 1.3f));
        // Sits under Cast rather than under a soldier, because the clips move it by its own path.
        cast.AddChild(new SceneObject("weapon") { LocalPosition = OnDisplay })
            .With(new MeshRenderer(Weapon), new PointLight { Color = Starlight, Range = 2 });
        return root;
    }
}
