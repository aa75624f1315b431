/*
 * Binds an objective to the object that it watches and hangs the objective's pointer and camera on
 * it. The first object to enter the trigger with a known kind of target settles the binding, after
 * which isAssign shuts the trigger out. assignAsObjetive itself does not look at isAssign, so a
 * direct call rebinds the objective, for instance to a clone of its agent. The tests in Step read
 * the fields that are set here.
 */
namespace Vornik.Game.Stage;

public partial class MissionObjectivesBehaviour
{
    private const float PointerOverAgent = 1.25f;

    public VornikAvatar? avatarObjetive;
    public MissionObjetivePice? objectiveObject;
    public Key? objectiveKey;
    public InteractingObject? interactingObject;

    private bool isAssign;

    /// <summary>Binds to whatever kinds of target the object carries; one that carries none binds nothing.</summary>
    public void assignAsObjetive(SceneObject target)
    {
        if (target.Get<VornikAvatar>() is { } agent)
        {
            (avatarObjetive, agent.missionObjective) = (agent, this);
            Follow(target, PointerOverAgent);
        }

        if (target.Get<MissionObjetivePice>() is { } piece)
        {
            (objectiveObject, piece.missionObjective) = (piece, this);
            Follow(target);
        }

        if (target.Get<Key>() is { } key)
        {
            Log.Info($"assig a key po>>>>>>>>>>>>>>>>>>>><<< {key.Name}");
            (objectiveKey, key.missionObjective) = (key, this);
            Follow(target);
        }

        if (target.Get<InteractingObject>() is { } machine)
        {
            (interactingObject, machine.missionObjective) = (machine, this);
            Follow(target);
        }
    }

    protected override void TriggerEnter(Collider other)
    {
        if (isAssign) return;
        Log.Info(other.Name);
        // An object that carries no target leaves isAssign false, so the next one to enter gets
        // its turn.
        assignAsObjetive(other.Owner);
    }

    private void Follow(SceneObject target, float pointerLift = 0)
    {
        // Comes before the attaching, since it may give the objective's camera the pose of the
        // copy that it removes.
        RemoveCopiedAttachments(target);
        pointer.Position = target.Position + pointer.Up * pointerLift;
        Attach(pointer, target);
        if (cameraObjetive is not null) Attach(cameraObjetive.Owner, target);
        isAssign = true;
    }

    private void Attach(SceneObject part, SceneObject target)
    {
        // The mark is added once; a rebound objective keeps the one that its parts already carry.
        if (!part.Has<Attachment>()) part.Add(new Attachment { Objective = this });
        part.SetParent(target);
    }

    /// <summary>A restored agent is a clone of the bound one, and so has copies of pointer and camera.</summary>
    private void RemoveCopiedAttachments(SceneObject target)
    {
        // Inactive parts count too: a pointer is hidden while predecessors are open, and the
        // camera is switched off after a close-up.
        foreach (var attachment in target.GetAllInTree<Attachment>(includeInactive: true))
        {
            var part = attachment.Owner;
            if (attachment.Objective != this || part == pointer || part == cameraObjetive?.Owner) continue;
            if (part.Has<Camera>() && cameraObjetive is not null)
                (cameraObjetive.Position, cameraObjetive.Rotation) = (part.Position, part.Rotation);
            part.DestroyNow();
        }
    }

    /// <summary>Says whose pointer or camera an object is, once it hangs on a target.</summary>
    private sealed class Attachment : Component
    {
        [CarriedOver]
        public MissionObjectivesBehaviour? Objective { get; set; }
    }
}
