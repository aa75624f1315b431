using static Vornik.Content.Kit.PropColors;

namespace Vornik.Content.Kit;

/// <summary>The pads where the player comes into a stage.</summary>
public static class SpawnPoints
{
    private static readonly Mesh Pad = ModelPad();

    /// <summary>Creates the player, facing as it does and dressed for a role.</summary>
    [Template("spawn-point")]
    public static SceneObject Main(ZONE_RANGE role = ZONE_RANGE.COMBAT) =>
        Make("spawn-point", new PlayerCheckpoint(), role);

    /// <summary>Creates nobody, and becomes the camera's home when the player walks over it.</summary>
    [Template("secondary-spawn-point")]
    public static SceneObject Secondary() => Make("secondary-spawn-point", new SecondaryPlayerCheckpoint());

    private static SceneObject Make(string name, PlayerCheckpoint point, ZONE_RANGE role = ZONE_RANGE.COMBAT)
    {
        (point.playerGameObject, point.team) = (Players.Create(role), Team.GREEN);
        return new SceneObject(name).With(
            point,
            new MeshRenderer(Pad),
            new BoxCollider { IsTrigger = true, IgnoresRays = true, Center = new(0, 0.5f, 0), Size = Vector3.One });
    }

    private static Mesh ModelPad()
    {
        var pad = new MeshBuilder();
        pad.Cylinder(Vector3.Zero, 0.68f, 0.016f, Iron, sides: 6, bevel: 0.01f);
        pad.Ring(new Vector3(0, 0.018f, 0), 0.5f, 0.55f, Paint.Glowing(Theme.Teal.Shaded(0.6f), 0.5f), sides: 6);
        pad.Ring(new Vector3(0, 0.018f, 0), 0, 0.42f, Slate, sides: 6);
        return pad.Mesh;
    }
}
