using static Vornik.Content.Kit.Fittings;

namespace Vornik.Content.Kit;

/// <summary>Doors for a doorway two cells wide, in a wall that runs along x.</summary>
public static partial class Doors
{
    private const float HalfOpening = 0.86f;
    private const float Height = 1.5f;

    /// <summary>How near an agent comes before a door answers.</summary>
    private const float Reach = 1.1f;

    private const float SensorWidth = 2.2f;

    private static readonly AnimatorGraph OnModel = Folding("");
    private static readonly AnimatorGraph OnDoor = Folding("model/");

    [Template("door")]
    public static SceneObject Plain()
    {
        var door = new DoorWithoutKey { openSound = Sounds.DoorOpen, closingSound = Sounds.DoorClose };
        return Hang(door, Prop.Make(PlainLeaf)).With(Sensor(SensorWidth, 2 * Reach));
    }

    /// <summary>It lets agents through towards its front only.</summary>
    [Template("one-way-door")]
    public static SceneObject OneWay()
    {
        var door = new DoorOneWay { openSound = Sounds.OneWayDoorOpen, closingSound = Sounds.OneWayDoorClose };
        var root = Hang(door, Prop.Make(OneWayLeaf)).With(Sensor(SensorWidth, Reach, z: -Reach / 2));
        root.AddChild(Prop.Make(OneWayMarks));
        return root;
    }

    /// <param name="keyAt">Where its key lies, on the plan.</param>
    [Template("keyed-door")]
    public static SceneObject Keyed(Placement placement, Vector3 keyAt, Team team = Team.YELLOW, float keyFacing = 180)
    {
        var door = new DoorWithKey { openSound = Sounds.KeyedDoorOpen, closingSound = Sounds.KeyedDoorClose };
        var root = Hang(door, Prop.Make(KeyedLeaf)).With(Sensor(SensorWidth, 2 * Reach));
        root.AddChild(DoorKeys.Key(team).OnPlan(placement, keyAt, keyFacing));
        return root;
    }

    /// <summary>It is locked when it is given a key, or stands in a group that has one.</summary>
    [Template("smart-door")]
    public static SceneObject Smart()
    {
        var door = new SmartDoor { openSound = Sounds.SmartDoorOpen, closingSound = Sounds.SmartDoorClose };
        var root = Hang(door, Prop.Make(SmartLeaf));
        var obstacle = root.Add(new NavigationObstacle { Size = new(2, Height, 0.4f), Enabled = false });

        // Once the key is taken, a click beyond the door must lead to the door and not to the wall beside it.
        root.Add(new Watcher(() => door.key?.Get<Key>() is { takenFixed: false }, barred => obstacle.Enabled = barred));
        foreach (int side in Spacing.Sides)
            root.AddChild("sensor").With(new DoorSensor(), Sensor(SensorWidth, Reach, side * Reach / 2));
        root.AddChild(Prop.Make(SensorPads));
        return root;
    }

    /// <summary>Its children are smart doors and the one key that opens them all.</summary>
    [Template("door-group")]
    public static SceneObject Group() => new SceneObject("door-group").With(new DoorGroup());

    private static SceneObject Hang(Door door, SceneObject leaf)
    {
        door.lockedSound = Sounds.DoorLocked;
        var root = new SceneObject("door").With(door, new AudioSource());
        root.AddChild(Prop.Make(Frame));

        var model = root.AddChild("model");
        (door is SmartDoor ? root : model).Add(new Animator(door is SmartDoor ? OnDoor : OnModel));
        model.AddChild("barrier").With(
            new DoorPart(), new BoxCollider { Center = new(0, Height / 2, 0), Size = new(2, Height, 0.16f) });
        model.AddPart("left", leaf, new(-HalfOpening, 0, 0));
        model.AddChild("right").Placed(new(HalfOpening, 0, 0), 180)
            .With(new MeshRenderer(leaf.Require<MeshRenderer>().Mesh!));
        AddSignals(root, door);
        return root;
    }

    /// <summary>Adds the lock, and lamps that have the key's colour while it is locked and then turn teal.</summary>
    private static void AddSignals(SceneObject root, Door door)
    {
        Renderer[] lamps =
        [
            root.AddPart("lamps", Prop.Make(FrameLamps)).Require<Renderer>(),
            .. new[] { "model/left", "model/right" }.Select(leaf =>
                root.Child(leaf).AddPart("lamps", Prop.Make(LeafLamps)).Require<Renderer>()),
        ];

        // The disc is all border, so that it stays dark when a smart door tints its images.
        const float size = 40;
        var sign = Panels.InWorld("lock", size, size, lift: Height + 0.75f);
        var disc = sign.Box("Disc", Theme.Ink, Panels.Round).Bordered(Theme.Ink, size / 2);
        var icon = disc.Icon("Icon", Icons.Lock, size * 0.65f);
        door.iconObject = root.AddChild(GameMark.On(sign.Owner));

        bool IsLocked() => door is { key: not null, isOpen: false } and not SmartDoor { isUnLocked: true };
        root.Add(new Watcher(IsLocked, locked =>
        {
            var color = locked ? DoorKeys.Tint(door.key!.Require<Key>().team) : Theme.Teal;
            icon.Color = color;
            disc.Glowing(color, size / 5);
            foreach (var lamp in lamps)
                lamp.Color = color;
        }));
    }

    // The barrier goes at once, so that a runner never meets it, and the leaves wait for whoever is close behind.
    private static AnimatorGraph Folding(string path)
    {
        const float linger = 0.5f, shut = 0.8f;
        var folded = new Vector3(0.05f, 1, 1);
        return AnimatorGraph.Empty
            .Hold("Shut", Leaves((0, Vector3.One)))
            .Hold("Closing", Leaves((0, folded), (linger, folded), (shut, Vector3.One, Ease.In))
                .Active(path + "barrier", (0, false), (shut, true)), "!open").OnlyAfter("Open")
            .Hold("Open", Leaves((0, folded)).Active(path + "barrier", (0, false)), "open").Fade(0.2f, Ease.Out);

        Clip Leaves(params Keyframe<Vector3>[] keys) =>
            Clip.Empty.Scale(path + "left", keys).Scale(path + "right", keys);
    }
}
