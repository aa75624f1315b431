namespace Vornik.Game.Stage;

/// <summary>Where the player stands to throw a body into a box. It works the lid and disposes of the body.</summary>
public class EvidenceBoxPoint : Component
{
    /// <summary>The stage value that counts the bodies disposed of.</summary>
    public const string Counter = "CurrentStageLaids";

    private const float ThrowSeconds = 0.3f;
    private const float CopySeconds = 3;

    public Orchestrator orchestrator = null!;
    public Animator? animator;

    public static List<SceneObject> allChildrens(SceneObject tp) => tp.Tree(includeInactive: true)[1..];

    public static IEnumerator<Wait> waitForRolling(VornikAvatar carredEnemy)
    {
        yield return Wait.Seconds(ThrowSeconds);
    }

    public void open() => animator?.SetBool("open", true);

    public void close(float after) => Run(closeCR(after));

    public IEnumerator<Wait> closeCR(float after)
    {
        yield return Wait.Seconds(after);
        animator?.SetBool("open", false);
    }

    public void throwBody(PlayerVornikAvatarStateManager avatar, VornikAvatar? enemy)
    {
        avatar.leaveBody(false);
        if (enemy is not null) Run(leaveBody(enemy));
    }

    public IEnumerator<Wait> leaveBody(VornikAvatar carredEnemy)
    {
        yield return Wait.Seconds(ThrowSeconds);
        carredEnemy.currentWeapon?.Owner.Active = false;
        carredEnemy.isTrashedAvatar = true;
        orchestrator.currentUser.RaiseStageValue(Counter);
        orchestrator.stageEventEmtit();
        carredEnemy.Get<RagDollController>()?.knockedUI?.Active = false;
        DropCopyOf(carredEnemy.model);

        // The death comes first: it is the state machine that completes it, and the body's controller needs the model.
        bool wasAlive = carredEnemy.health > 0;
        if (wasAlive)
        {
            carredEnemy.health = 0;
            carredEnemy.onDeadAnnounced(VornikAvatarDeathMotive.MAN_TRASHED);
        }

        Dismantle(carredEnemy);
        if (wasAlive) yield return Wait.Seconds(ThrowSeconds);
        carredEnemy.Remove();
    }

    protected override void Start()
    {
        orchestrator = Find.Required<Orchestrator>();
        animator = Owner.Parent?.GetInTree<Animator>();
    }

    /// <summary>Leaves the agent's object with nothing to see, to click or to wake up.</summary>
    private static void Dismantle(VornikAvatar body)
    {
        body.Get<RagDollController>()?.Enabled = false;
        body.model.DestroyNow();
        body.Get<VornikAvatarStateManager>()?.Remove();
        body.Get<KnokedTag>()?.Remove();
        foreach (var collider in body.Owner.GetAll<Collider>()) collider.Enabled = false;
    }

    private static void SetFrozen(SceneObject copy, bool isFrozen)
    {
        foreach (var part in copy.GetAllInTree<RigidBody>())
            (part.UseGravity, part.IsKinematic) = (!isFrozen, isFrozen);
    }

    /// <summary>Bundles up a copy of the model and lets it fall into the box.</summary>
    private void DropCopyOf(SceneObject model)
    {
        var mouth = Owner.Parent!.Child("trahsPoint");
        var copy = model.Clone();
        copy.SetParent(mouth);
        SetFrozen(copy, true);
        foreach (var part in allChildrens(copy.Child(AgentParts.Character)))
        {
            if (part.Name is not ("leg-control_L" or "leg-control_R")) part.Position = copy.Position;
        }

        copy.Position = mouth.Position;
        SetFrozen(copy, false);
        copy.Destroy(CopySeconds);
    }
}
