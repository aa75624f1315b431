namespace Vornik.Game.Stage;

/// <summary>A door that opens for an agent who walks up to it, if its kind lets that agent through.</summary>
public abstract class Door : VornikBase
{
    /// <summary>The lock shown over the door.</summary>
    [SceneData] public SceneObject? iconObject;

    /// <summary>The object that carries the door's <see cref="Key"/>, for the kinds that have one.</summary>
    [SceneData] public SceneObject? key;

    /// <summary>The piece that blocks the way while the door is shut; a scene may name it for its own sake.</summary>
    [SceneData] public SceneObject? doorObtacle;

    [SceneData] public AudioClip? openSound;
    [SceneData] public AudioClip? closingSound;
    [SceneData] public AudioClip? lockedSound;

    /// <summary>It has let someone through, and opens for others without asking.</summary>
    public bool isOpen;

    public SceneObject modelTransform = null!;
    public Animator? animator;
    public bool openAnimaLauch;
    public bool closeAnimLaunch;

    /// <summary>The agents in its doorway.</summary>
    private readonly List<VornikAvatar> inside = [];

    /// <summary>The agent behind a contact, unless it is dead or being knocked out.</summary>
    public static VornikAvatar? AgentOf(Collider other) =>
        other.Owner.GetInTree<VornikAvatar>() is { health: > 0 } agent && !IsBeingKnockedOut(agent) ? agent : null;

    public override void initialiteBaseObject()
    {
        initializeDoor();
        Owner.Layer = Layer.Default;
        modelTransform = Owner.FindChild("model") ?? throw new VornikException(Owner, "not model found");
        foreach (var part in modelTransform.Children) part.Layer = Layer.Obstacle;
        animator = modelTransform.GetInTree<Animator>();
    }

    public abstract bool onTryOpen(VornikAvatar? avatar);

    public virtual void initializeDoor() => Log.Info($"initializeDoor {Name}");

    public virtual void launchOpenAnim() => Swing(open: true, openSound);

    public virtual void launchClosedAnim() => Swing(open: false, closingSound);

    protected void Swing(bool open, AudioClip? sound)
    {
        Play(sound);
        animator?.SetBool("open", open);
    }

    /// <summary>Rattles the lock, and gives the answer to whoever tried it.</summary>
    protected bool Refuse()
    {
        Play(lockedSound);
        return false;
    }

    protected override void TriggerEnter(Collider other)
    {
        if (AgentOf(other) is not { } agent) return;
        if (!inside.Contains(agent)) inside.Add(agent);
        if (!isOpen)
        {
            isOpen = onTryOpen(agent);
            if (!isOpen) return;
            iconObject?.Destroy();
        }

        if (openAnimaLauch) return;
        (openAnimaLauch, closeAnimLaunch) = (true, false);
        launchOpenAnim();
    }

    protected override void TriggerExit(Collider other)
    {
        if (other.Owner.GetInTree<VornikAvatar>() is { } leaving) inside.Remove(leaving);
        if (!isOpen || closeAnimLaunch || AgentOf(other) is null) return;

        // It shuts behind the last of them, not in the face of one who is still in the doorway. One who has fallen
        // there, dead or knocked out, has stopped running and holds it no longer.
        inside.RemoveAll(static stays => !stays.IsRunning);
        if (inside.Count > 0) return;
        (openAnimaLauch, closeAnimLaunch) = (false, true);
        launchClosedAnim();
    }

    private static bool IsBeingKnockedOut(VornikAvatar agent) =>
        agent.vornikAvatarMacroState == VornikAvatar.VornikAvatarMacroState.IS_KNOCKING;

    private void Play(AudioClip? sound) => Get<AudioSource>()?.Play(sound);
}
