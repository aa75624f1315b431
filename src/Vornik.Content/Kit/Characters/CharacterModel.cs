namespace Vornik.Content.Kit;

/// <summary>
/// The "model" of an agent or an actor: its animator, and under "Character" the ten skins and the skeleton. Paths are
/// from the model.
/// </summary>
public static class CharacterModel
{
    /// <summary>In the right fist. What hangs here points along +z, with +y up, when the character aims.</summary>
    public static readonly string HandMount = Bone.Hand_R.Path() + "/HandMount";

    /// <summary>A prop in the left hand, switched off until the work that it belongs to needs it.</summary>
    public static readonly string Cigarette = Bone.Hand_L.Path() + "/cigarette";

    /// <inheritdoc cref="Cigarette"/>
    public static readonly string Shaker = Bone.Hand_L.Path() + "/shaker";

    internal static readonly Quaternion MountRotation = Rotations.Euler(90, 0, 0);

    private static readonly Vector3 Palm = new(0, -0.045f, 0);

    /// <summary>Where the spine of a dragged body goes: just beyond the hands of "draging-pose".</summary>
    private static readonly Vector3 DragPoint = new(0, 0.25f, 0.74f);

    /// <param name="graph">One from <see cref="CharacterGraph.Build"/>; with none, the graph without hooks.</param>
    /// <param name="isPlayer">Wears the teal scarf, whatever the skin.</param>
    public static SceneObject Create(Skin skin, AnimatorGraph? graph = null, bool isPlayer = false)
    {
        var model = new SceneObject("model").With(new Animator(graph ?? CharacterGraph.Plain));
        var character = model.AddChild("Character");
        model.AddChild("DragBodyPoint", DragPoint);

        var bones = new SceneObject[Skeleton.Bones.Count];
        foreach (var each in Enum.GetValues<Skin>())
        {
            character.AddChild(new SceneObject(each.ObjectName()) { Active = each == skin })
                .Add(new SkinnedMeshRenderer { Mesh = each.Mesh(), Bones = bones });
        }

        foreach (var bone in Skeleton.Bones)
        {
            var parent = bone == Bone.Root ? character : bones[(int)bone.Parent()];
            bones[(int)bone] = parent.AddChild(bone.ToString(), bone.Offset());
        }

        bones[(int)Bone.Hand_R].AddChild("HandMount", Palm).LocalRotation = MountRotation;
        Ragdoll.Fit(bones);
        Hold("cigarette", CharacterProps.Cigarette);
        Hold("shaker", CharacterProps.Shaker);
        if (isPlayer)
            bones[(int)Bone.Neck].AddChild("scarf").Add(new MeshRenderer(CharacterProps.Scarf));
        return model;

        void Hold(string name, Mesh prop) => bones[(int)Bone.Hand_L]
            .AddChild(new SceneObject(name) { Active = false, LocalPosition = Palm }).Add(new MeshRenderer(prop));
    }

    /// <summary>A loose model, held at a moment of one of its animations: for portraits and statues.</summary>
    public static SceneObject Posed(Skin skin, string animation = "idle", float seconds = 0, bool isPlayer = false)
    {
        var model = Create(skin, isPlayer: isPlayer);
        var animator = model.Require<Animator>();
        animator.InitialParameter = animation;
        animator.Advance(seconds);
        animator.Enabled = false;
        return model;
    }

    /// <summary>Head and shoulders on a clear ground.</summary>
    public static Texture Portrait(Skin skin, int size, bool isPlayer = false) => Snapshot.Of(
        Posed(skin, isPlayer: isPlayer),
        new(size, size) { Focus = new(0, 0.99f, 0), Span = 0.76f, Yaw = 22, Pitch = 4 });
}
