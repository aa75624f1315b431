namespace Vornik.Content.Kit;

/// <summary>The pieces that mechanisms are put together from.</summary>
internal static class Fittings
{
    /// <summary>The height of what is painted on the floor.</summary>
    public const float Paintwork = 0.016f;

    extension(SceneObject parent)
    {
        /// <summary>Hangs a prop under it as a part that may move or hide.</summary>
        public SceneObject AddPart(string name, SceneObject prop, Vector3 at = default)
        {
            (prop.Name, prop.IsFixed, prop.LocalPosition) = (name, false, at);
            return parent.AddChild(prop);
        }

        /// <summary>
        /// Hangs a prop under it as a part that may hide but never moves, and that paths go round as a fixed solid's do.
        /// </summary>
        public SceneObject AddStandingPart(string name, SceneObject prop, Vector3 at = default)
        {
            var part = parent.AddPart(name, prop, at);
            // A part is left out of the mesh, so its boxes are cut from it where the part stands when the mesh is made.
            foreach (var box in part.GetAll<BoxCollider>())
                part.Add(new NavigationObstacle { Center = box.Center, Size = box.Size });
            return part;
        }

        /// <summary>Adds a child that is there only while a condition holds.</summary>
        public SceneObject ShowWhile(Func<bool> condition, SceneObject child)
        {
            child.Active = child.IsFixed = false;
            parent.Add(new Watcher(condition, holds => child.Active = holds));
            return parent.AddChild(child);
        }

        /// <summary>Adds the place where an agent stands to use it, facing it, and rings that place.</summary>
        public SceneObject AddStandPoint(string name, float distance)
        {
            var point = parent.AddChild(name, new Vector3(0, 0, distance));
            point.LocalRotation = Rotations.Yaw(180);
            point.AddChild(GameMark.On(Prop.Make(p =>
            {
                p.Ring(Vector3.UnitY * Paintwork, 0.27f, 0.32f, Theme.Teal.Shaded(0.8f).Glow());
                p.Chevron(Vector3.UnitY * Paintwork, 0.3f, Theme.Teal.Shaded(0.8f).Glow());
            })));
            return point;
        }

        /// <summary>Adds the child "sounds", from which an interactive object plays by name.</summary>
        public void AddSounds(float volume, params ReadOnlySpan<(string Name, AudioClip Clip)> clips)
        {
            var sounds = parent.AddChild("sounds");
            foreach (var (name, clip) in clips)
                sounds.AddChild(name).Add(new AudioSource { Clip = clip, Volume = volume });
        }

        public SceneObject Placed(Vector3 at, float yaw = 0)
        {
            (parent.LocalPosition, parent.LocalRotation) = (at, Rotations.Yaw(yaw));
            return parent;
        }

        /// <summary>Poses a part of a template by a point and a heading of the plan, as placements are posed.</summary>
        public SceneObject OnPlan(Placement placement, Vector3 at, float facing = 0)
        {
            parent.LocalPosition = placement.ToLocal(at);
            parent.LocalRotation = Quaternion.Conjugate(placement.Rotation) * Rotations.Yaw(facing);
            return parent;
        }
    }

    public static Vector3 ToLocal(this Placement placement, Vector3 onPlan) =>
        (onPlan - placement.Position).RotatedBy(Quaternion.Conjugate(placement.Rotation));

    /// <summary>A box on the floor that takes clicks and stops nobody.</summary>
    public static BoxCollider ClickBox(float width, float height, float depth) =>
        new() { IsTrigger = true, Center = new(0, height / 2, 0), Size = new(width, height, depth) };

    /// <summary>A box on the floor that feels who is in it and lets clicks through.</summary>
    public static BoxCollider Sensor(float width, float depth, float z = 0) =>
        new() { IsTrigger = true, IgnoresRays = true, Center = new(0, 0.75f, z), Size = new(width, 1.5f, depth) };

    /// <summary>Like <see cref="Sensor"/>, but round.</summary>
    public static SphereCollider Spot(float radius) =>
        new() { IsTrigger = true, IgnoresRays = true, Center = new(0, 0.5f, 0), Radius = radius };

    /// <summary>Plays each time that it is switched on.</summary>
    public static SceneObject Sound(AudioClip clip, bool loops = false, float volume = 1) =>
        new SceneObject("sound")
            .With(new AudioSource { Clip = clip, PlayOnStart = true, Loop = loops, Volume = volume });

    public static SceneObject Lamp(Color color, float range, float intensity = 1, float height = 0.8f) =>
        new SceneObject("lamp") { LocalPosition = new(0, height, 0) }
            .With(new PointLight { Color = color, Range = range, Intensity = intensity });

    /// <summary>The keys of one gentle swing to either side of a middle.</summary>
    public static Keyframe<Vector3>[] Sway(Vector3 middle, Vector3 swing, float seconds) =>
        [(0, middle - swing), (seconds / 2, middle + swing, Ease.Smooth), (seconds, middle - swing, Ease.Smooth)];

    /// <summary>Bobs a child about a height while it turns once.</summary>
    public static Clip Hovering(string path, float height, float seconds, float bob = 0.06f) => Clip.Empty
        .Position(path, Sway(new(0, height, 0), new(0, bob, 0), seconds))
        .Rotation(path, (0, Vector3.Zero), (seconds, new Vector3(0, 360, 0)));

    /// <summary>A dashed line on the floor through some points, which shows what belongs together.</summary>
    public static SceneObject Wire(Color color, params Vector3[] points)
    {
        const int mostDashes = 200;
        var dashes = new MeshBuilder();
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            float length = from.FlatDistanceTo(to);
            using (dashes.At(Vector3.Lerp(from, to, 0.5f) with { Y = Paintwork / 2 }, (to - from).Yaw()))
            {
                foreach (float z in Spacing.Every(MathF.Max(0.3f, length / mostDashes), length))
                    dashes.Plate(new(0, 0, z), 0.06f, 0.18f, color.Glow());
            }
        }
        return new SceneObject("wire") { IsFixed = true }.With(new MeshRenderer(dashes.Mesh));
    }

    /// <summary>A wire from a point to the rim of a square round the origin, with one right-angled bend.</summary>
    public static SceneObject WireToSquare(Color color, Vector3 start, float halfSide)
    {
        if (MathF.Abs(start.X) <= halfSide)
            return Wire(color, start, start with { Z = MathF.CopySign(halfSide, start.Z) });
        var bend = MathF.Abs(start.Z) <= halfSide ? start : start with { Z = 0 };
        return Wire(color, start, bend, bend with { X = MathF.CopySign(halfSide, start.X) });
    }
}
