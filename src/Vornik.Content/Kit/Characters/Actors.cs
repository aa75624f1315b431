namespace Vornik.Content.Kit;

/// <summary>Characters without a mind, for films and menus.</summary>
public static class Actors
{
    private const float TurnSeconds = 0.2f;

    [Template("actor")]
    public static SceneObject Actor(Skin skin = Skin.Soldier, string animation = "idle", bool isPlayer = false)
    {
        var actor = new SceneObject("actor");
        var model = actor.AddChild(CharacterModel.Create(skin, isPlayer: isPlayer));
        model.Require<Animator>().InitialParameter = animation;
        return actor;
    }

    /// <summary>From that time on, the actor at the path plays one of the character's animations.</summary>
    public static Clip Acts(this Clip film, float time, string actor, string animation) =>
        film.Plays(time, actor.Length == 0 ? "model" : actor + "/model", animation);

    /// <summary>
    /// The actor goes through the points at the speed of a gait such as "walking", facing its way, and then plays
    /// <paramref name="then"/>. It stands on the first point until it starts, so it has one walk to a clip.
    /// </summary>
    public static Clip Walks(
        this Clip film, float start, string actor, string gait, Vector3[] points, string then = "idle")
    {
        var speed = CharacterGraph.Gaits[gait].Speed;
        List<Keyframe<Vector3>> places = [(start, points[0])];
        List<Keyframe<Quaternion>> turns = [];
        foreach (var point in points.Skip(1))
        {
            var (time, from, _) = places[^1];
            var seconds = from.DistanceTo(point) / Math.Abs(speed);
            var facing = Rotations.Yaw(((point - from) * speed).Yaw());
            turns.Add((time, turns.Count == 0 ? facing : turns[^1].Value));
            turns.Add((time + Math.Min(TurnSeconds, seconds), facing, Ease.Out));
            places.Add((time + seconds, point));
        }

        return film.Position(actor, [.. places]).Orientation(actor, [.. turns])
            .Acts(start, actor, gait).Acts(places[^1].Time, actor, then);
    }
}
