namespace Vornik.Engine.Physics;

/// <summary>Has the solver compiled while the game starts, or the first figure to fall would stall a frame.</summary>
public static class PhysicsWarmUp
{
    private const int Frames = 90;

    /// <summary>Drops a short chain in a world of its own, on a thread of its own.</summary>
    public static void Begin() => new Thread(DropChain) { IsBackground = true }.Start();

    internal static void DropChain()
    {
        using var world = new World(new HeadlessHost());
        world.Scene.Add(new SceneObject("floor").With(new BoxCollider { Size = new Vector3(9, 1, 9) }));
        var link = world.Scene.Add(new SceneObject("chain") { Position = Vector3.UnitY });
        var holder = link.With(new BoxCollider()).Add<RigidBody>();
        foreach (var joint in (Joint[])[new(), new() { Swing = 0 }])
        {
            joint.ConnectedBody = holder;
            holder = holder.Owner.AddChild("link", Vector3.UnitX).With(new CapsuleCollider(), joint).Add<RigidBody>();
        }

        for (var i = 0; i < Frames; i++)
            world.RunFrame();
    }
}
