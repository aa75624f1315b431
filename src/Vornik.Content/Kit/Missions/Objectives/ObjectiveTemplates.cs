using static Vornik.Game.Stage.ConditionToCompleteObjetive;

namespace Vornik.Content.Kit;

/// <summary>Objective groups and their objectives. A placement's name is its translation key.</summary>
public static class ObjectiveTemplates
{
    private const float ViewPitch = 40;
    private const float Reach = 0.3f;

    private static readonly Vector3 ChestHeight = new(0, 0.6f, 0);

    /// <param name="en">With <paramref name="es"/>, its own text, where the tables have none.</param>
    [Template("objective-group")]
    public static SceneObject Group(Placement placement, string? en = null, string? es = null) =>
        new SceneObject("objectives").With(OwnTexts(placement.Name, en, es), new MissionGroupObjectivesBehaviour());

    /// <summary>Placed on its target, to which it binds itself.</summary>
    /// <param name="view">The compass angle at which its camera stands.</param>
    /// <param name="pointed">Without, no pointer shows: for a stage whose take points lead the way.</param>
    /// <param name="en">With <paramref name="es"/>, its own text, where the tables have none.</param>
    [Template("objective")]
    public static SceneObject Objective(
        Placement placement, ConditionToCompleteObjetive kind, float reward = 100, float view = 160, float distance = 7,
        bool pointed = true, string? en = null, string? es = null)
    {
        var objective = new SceneObject("objective").With(
            OwnTexts(placement.Name, en, es),
            new Translator(),
            new MissionObjectivesBehaviour { conditionToComplete = kind, reward = reward },
            new VerdictChime());

        // A place has no target, and must not bind whoever walks by.
        if (kind != ON_COME_TO_LOCATION)
        {
            objective.With(
                new SphereCollider { Center = ChestHeight, Radius = Reach, IsTrigger = true, IgnoresRays = true },
                new RigidBody { IsKinematic = true });
        }

        objective.AddChild(Pointer(kind, pointed));
        objective.AddChild(CloseUp(view, distance));
        return objective;
    }

    private static SceneObject Pointer(ConditionToCompleteObjetive kind, bool shown)
    {
        var (icon, color, lift) = kind switch
        {
            ON_TAKE_OBJECT => (Icons.Hand, Theme.Teal, 1.9f),
            ON_INTERACTING_OBJECT => (Icons.Gear, Theme.Teal, 2.1f),
            ON_COME_TO_LOCATION => (Icons.Flag, Theme.Teal, 1.2f),
            _ => (Icons.Target, Theme.Red, 1.1f),
        };
        var pointer = Panels.Waypoint("Pointer", icon, color);
        (pointer.Lift, pointer.Enabled) = (lift, shown);
        return pointer.Owner;
    }

    private static SceneObject CloseUp(float view, float distance)
    {
        var camera = Films.Camera(priority: 1).With(new PushIn());
        camera.LocalRotation = Rotations.Euler(ViewPitch, view + 180, 0);
        camera.LocalPosition = ChestHeight - camera.Forward * distance;
        return camera;
    }

    private static TranslatorItem OwnTexts(string? key, string? en, string? es)
    {
        var texts = new TranslatorItem();
        if (key is null || en is null) return texts;
        texts.dictionary.Add(new()
        {
            key = key,
            translations = [new() { language = "en", value = en }, new() { language = "es", value = es ?? en }],
        });
        return texts;
    }

    /// <summary>Narrows the lens slowly from the moment its camera comes on.</summary>
    private sealed class PushIn : Component
    {
        private const float Widest = 36;
        private const float Narrowest = 28;
        private const float Rate = 0.6f;

        protected override void Activated()
        {
            Require<Camera>().FieldOfView = Widest;
            Sounds.ObjectiveShown.Play();
        }

        protected override void Step()
        {
            var camera = Require<Camera>();
            camera.FieldOfView = float.Lerp(camera.FieldOfView, Narrowest, Rate * Time.Delta);
        }
    }

    /// <summary>Sounds as the objective's verdict is announced.</summary>
    private sealed class VerdictChime : Component
    {
        protected override void Step()
        {
            var objective = Require<MissionObjectivesBehaviour>();
            if (!objective.HoldsPause) return;
            (objective.failed ? Sounds.Warning : Sounds.ObjectiveDone).Play();
            Enabled = false;
        }
    }
}
