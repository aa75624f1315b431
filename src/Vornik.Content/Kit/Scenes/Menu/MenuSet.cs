namespace Vornik.Content.Kit;

/// <summary>
/// What goes on behind the main menu: a night at the dock, where a guard walks his round past the agent hidden behind
/// the containers, while the camera drifts. It loops, and the loop cannot be seen to restart.
/// </summary>
public static class MenuSet
{
    private const float Round = 28;
    private const string Camera = "Camera", Patrol = "Cast/patrol", Agent = "Cast/agent";

    private static readonly Vector3[] Beat =
        [new(15.5f, 0, 1.8f), new(15.5f, 0, 6.2f), new(11.8f, 0, 6.6f), new(11.8f, 0, 1.6f), new(15.5f, 0, 1.8f)];

    private static readonly Vector3 From = new(-7, 12, -15), At = new(3.2f, 0.4f, 4.6f);
    private static readonly Vector3 Hideout = new(8.2f, 0, 1.9f);

    [Template("menu-set")]
    public static SceneObject Create()
    {
        var root = new SceneObject("menu-set").With(new Animator(AnimatorGraph.Empty.Loop("Night", Night())));
        root.AddChild(new SceneObject(Camera).With(new Camera { FieldOfView = 30, Priority = 2 }));
        var cast = root.AddChild("Cast");
        cast.AddPart("patrol", Actors.Actor(Skin.Soldier, "walking")).Placed(Beat[0]);
        cast.AddPart("agent", Actors.Actor(Skin.Infiltrator, "idle-stealth", isPlayer: true)).Placed(Hideout, 95);
        cast.AddPart("smoker", Actors.Actor(Skin.Soldier, "smoking")).Placed(new(6.9f, 0, 3.1f), 200);
        cast.AddPart("officer", Actors.Actor(Skin.Officer, "talking")).Placed(new(3.8f, 0, 3.4f), 60);
        cast.AddPart("mechanic", Actors.Actor(Skin.Mechanic, "talking-II")).Placed(new(5, 0, 3.9f), 235);
        return root;
    }

    // The guard stops to look round at two corners; the agent turns her head after him.
    private static Clip Night()
    {
        var film = Clip.Empty
            .Walks(0, Patrol, "walking", [Beat[0], Beat[1], Beat[2]], "looking-around")
            .Walks(9, Patrol, "walking", [Beat[2], Beat[3]], "looking-around")
            .Walks(16.5f, Patrol, "walking", [Beat[3], Beat[4]], "idle")
            .Acts(20, Patrol, "looking-around").Acts(25, Patrol, "walking")
            .Rotation(Agent, (0, Facing(95)), (8, Facing(70), Ease.Smooth), (16, Facing(120), Ease.Smooth),
                (Round, Facing(95), Ease.Smooth))
            .Films(
                (0, From, At),
                (Round / 2, From + new Vector3(3, -1.2f, -1), At + new Vector3(0.8f, 0, 0)),
                (Round, From, At));
        return film.Lasting(Round);
    }

    private static Vector3 Facing(float yaw) => new(0, yaw, 0);
}
