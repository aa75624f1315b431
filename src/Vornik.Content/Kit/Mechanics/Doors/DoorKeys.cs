using static Vornik.Content.Kit.Fittings;
using static Vornik.Content.Kit.PropColors;

namespace Vornik.Content.Kit;

/// <summary>Keys, which float over a stand, and their pictures for the weapon bar.</summary>
public static class DoorKeys
{
    private const float FloatsAt = 1;

    // A key is taken by hand and not by touch, so it answers neither of a collectible's parameters.
    private static readonly AnimatorGraph Floating =
        AnimatorGraph.Empty.Loop("Idle", Hovering("key", FloatsAt, 3)).Knowing("hide", "taken");

    [Template("key")]
    public static SceneObject Key(Team team = Team.YELLOW)
    {
        var root = new SceneObject("key");
        var model = root.AddChild("model").With(new Animator(Floating));
        var shape = model.AddPart("key", Prop.Make(Shape), new(0, FloatsAt, 0));
        model.AddChild(Lamp(Tint(team), 2, 0.6f));
        root.AddChild(Prop.Make(Stand));
        // Its painted mark goes with the key, so that an empty stand invites nobody.
        root.AddStandPoint("PickPoint", 0.65f).Children[0].SetParent(model);
        return root.With(
            new Key { team = team, coloredParts = [shape] }, new StageResourceAnimationComponent(),
            ClickBox(0.9f, 1.6f, 0.9f), new AudioSource { Clip = Sounds.KeyTaken });
    }

    /// <summary>A team's colour, paled until it can be read in the dark.</summary>
    internal static Color Tint(Team team) => Color.Lerp(team.ToColor(), Color.White, 0.28f);

    [Resource("Items/key-")]
    public static Texture? Icon(string teamName)
    {
        if (!Enum.TryParse(teamName, ignoreCase: true, out Team team))
            return null;
        var shape = Prop.Make(Shape);
        shape.Require<Renderer>().Emission = team.ToColor().Shaded(0.8f);
        return Snapshot.Of(shape, new(128, 128) { Yaw = 20 });
    }

    private static void Shape(Prop p)
    {
        using var tilt = p.At(default, pitch: -60, roll: 50, scale: new(1.3f));
        using (p.At(new(0, 0.2f, 0), pitch: 90))
            p.Torus(default, 0.15f, 0.055f, Iron, 8);
        p.Bevelled(new(0, -0.4f, 0), new(0.09f, 0.47f, 0.09f), Iron);
        p.Bevelled(new(0, -0.03f, 0), new(0.17f, 0.06f, 0.13f), Steel);
        p.Bevelled(new(0.1f, -0.39f, 0), new(0.17f, 0.08f, 0.08f), Iron);
        p.Bevelled(new(0.08f, -0.25f, 0), new(0.13f, 0.08f, 0.08f), Iron);
    }

    private static void Stand(Prop p)
    {
        p.Turned(
            default, Slate, 8, (0.3f, 0), (0.28f, 0.08f), (0.15f, 0.14f), (0.13f, 0.34f), (0.25f, 0.42f),
            (0.25f, 0.47f));
        p.Ring(Vector3.UnitY * 0.474f, 0.13f, 0.2f, Theme.Teal.Glow(), 8);
        p.SeeThrough(new(0.4f, 0.5f, 0.4f));
    }
}
