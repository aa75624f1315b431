/*
 * Puts together the scene object that holds everything on the world map except land and nodes.
 * Frame makes the parts and hangs them under one root, with Rig and Avatar building the two that
 * need more setting up. Many objects are named after their component with nameof, so renaming a
 * class renames its object as well.
 */
namespace Vornik.Content.Kit;

/// <summary>All that the world map needs besides its land and nodes: controller, avatar, camera and panels.</summary>
public static class MapFrame
{
    private const float Pitch = 42;
    private const float Distance = 48;

    /// <summary>How far beyond the rig the camera looks, since what there is to see lies behind the nodes.</summary>
    private const float LookAhead = 2.5f;

    private const float AvatarScale = 2;

    /// <summary>
    /// A faint disc and a brighter rim that meet at radius 0.7, so that the additive colours do not
    /// pile up on each other.
    /// </summary>
    private static readonly Mesh Halo = MeshBuilder.Build(m => m
        .Ring(new(0, 0.14f, 0), 0, 0.7f, Theme.Teal.WithAlpha(0.2f))
        .Ring(new(0, 0.14f, 0), 0.7f, 0.8f, Theme.Teal.WithAlpha(0.8f)));

    /// <summary>
    /// The clips carry no movement of their own and only name the act to play, which is why both
    /// turns can share walking.
    /// </summary>
    private static readonly AnimatorGraph Gaits = AnimatorGraph.Empty
        .Hold("Standing", Clip.Empty.Acts(0, "", "idle"))
        .Hold("TurningLeft", Clip.Empty.Acts(0, "", "walking"), "turning-left")
        .Hold("TurningRight", Clip.Empty.Acts(0, "", "walking"), "turning-rigth")
        .Loop("Running", Running(), "running");

    /// <param name="min">The south-west corner of what the camera may roam over.</param>
    /// <param name="max">The north-east corner.</param>
    [Template("world-map")]
    public static SceneObject Frame(Vector3 min, Vector3 max)
    {
        // The rim gets its bounds as two child objects named min and max, not as values on the
        // component.
        var rim = new SceneObject(nameof(MapRim)).With(new MapRim());
        rim.AddChild("min", min);
        rim.AddChild("max", max);

        var frame = new SceneObject("world-map");
        SceneObject[] parts =
        [
            new SceneObject(nameof(MainOrchestrator)).With(
                new MainOrchestrator(),
                new Translator(),
                new AudioSource { Clip = Music.Map, Loop = true, IsPositional = false, PlayOnStart = true }),
            new SceneObject(nameof(TouchEventManager)).With(new TouchEventManager()),
            rim,
            Rig(),
            CameraRigs.MainCamera(),
            CameraRigs.GroundBeyondTheEdge(),
            Avatar(),
            ClickRipples.Pool().With(new MapClicks()),
            MapPanels.Menu(),
            MapPanels.Resources(),
            SelectorPanel.Create(),
            MapPanels.SpecialStage(),
            MapPanels.Curtain(),
            LoadingPanel.Create(),
            ToastPanel.Create(),
        ];
        foreach (var part in parts) frame.AddChild(part);
        return frame;
    }

    private static SceneObject Rig()
    {
        // The pitch and the tilt add up to 90 degrees; deriving one from the other keeps that true
        // when Pitch changes.
        var rig = CameraRigs.Arm(nameof(MapCamaraManager), Pitch, Distance, tilt: 90 - Pitch);
        // Only the base moves ahead, so the position of the rig itself does not include the
        // offset.
        rig.Child("Base").LocalPosition = Vector3.UnitZ * LookAhead;
        return rig.With(new MapCamaraManager { becomeNormalAgainAfterAutomaticPosition = true });
    }

    private static SceneObject Avatar()
    {
        var avatar = Actors.Actor(Skin.Infiltrator, isPlayer: true);
        (avatar.Name, avatar.LocalRotation) = (nameof(MapRunner), Rotations.Yaw(160));
        // Only the model is enlarged; halo and collider sit on the avatar itself and keep their
        // size. The running speed is multiplied by the same scale, since legs twice as long cover
        // twice the ground per stride and would otherwise slide.
        avatar.Child("model").LocalScale = new Vector3(AvatarScale);
        avatar.AddChild("halo").Add(new MeshRenderer(Halo, Material.Additive));

        // Its suit is made for not being seen, and the map is dark.
        foreach (var skin in avatar.GetAllInTree<SkinnedMeshRenderer>()) skin.Emission = Color.Hex(0x141C26);
        return avatar.With(
            new CharacterCollider(),
            new Animator(Gaits),
            new MapRunner { translationVelocity = Gait.Run.Speed * AvatarScale, velocityRotation = 720 });
    }

    /// <summary>
    /// The loop is half a stride long, one step, so each pass plays one footfall. With a period of
    /// 0.6 it would last 0.3 and sound at 0.1, 0.4 and 0.7.
    /// </summary>
    private static Clip Running() => Clip.Empty.Acts(0, "", "running")
        .At<MapRunner>(0.1f, "", _ => Sounds.Step.Play()).Lasting(Gait.Run.Period / 2);
}
