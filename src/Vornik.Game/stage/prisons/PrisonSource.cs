/*
 * Times the release of prisoners from a limited stock. Prison passes the settings through
 * initialize, in its first step and again on a restart. Step counts time while the prison is open
 * and calls Release once the delay has passed, stock is left, and the lift waits empty with the
 * exit clear. Release puts a clone in the lift's prisoner field, and the lift takes over from
 * there.
 */
namespace Vornik.Game.Stage;

/// <summary>Puts a prisoner on the lift whenever the prison is open and the lift is back.</summary>
public class PrisonSource : Component
{
    public SceneObject? prisonerPrefab;
    public float releaseTime = 3;
    public int storedHostages = 5;

    /// <summary>How many it has released.</summary>
    public int currentHostagesFree;

    /// <summary>
    /// VornikHostage raises this on death, and a restart returns the dead to the stock: 5 stored, 3
    /// released, 1 dead and 1 still about give 5 + 1 + 1 - 3 = 4.
    /// </summary>
    public int prisonersDeadInAction;
    public PrisonPlatform prisonPlatform = null!;
    public PrisonSourceStatus prisonSourceStatus;
    public Prison prison = null!;
    public float currentTime;
    public Orchestrator orchestrator = null!;
    public Vector3 prisionSquare;

    public void initialize(float releaseTime, SceneObject? prisonerPrefab, Vector3 prisionSquare, int storedHostages)
    {
        (this.releaseTime, this.prisonerPrefab) = (releaseTime, prisonerPrefab);
        (this.prisionSquare, this.storedHostages) = (prisionSquare, storedHostages);
    }

    protected override void Start()
    {
        prison = Prison.Above(this);
        prisonPlatform = prison.PlatformFor(this);
        orchestrator = Find.Required<Orchestrator>();
    }

    protected override void Step()
    {
        if (orchestrator.IsPaused) return;
        // Closing the prison resets the clock, so the next opening begins with a full wait.
        if (prisonSourceStatus != PrisonSourceStatus.READY || prison.prisonState != PrisonStatus.OPENED)
        {
            currentTime = 0;
            return;
        }

        // Time runs on while the lift is away, so a long ride can use up the whole wait.
        currentTime += Time.Delta;
        if (currentTime <= releaseTime || prisonerPrefab is null || currentHostagesFree >= storedHostages) return;
        if (prisonPlatform.IsWaitingEmpty && prison.isUnlocked) Release(prisonerPrefab);
    }

    private void Release(SceneObject template)
    {
        currentTime = 0;
        currentHostagesFree++;
        var prisoner = template.Clone(prisonPlatform.Position, prisonPlatform.Rotation);
        prisonPlatform.prisoner = prisoner;
        var agent = prisoner.Require<VornikAvatar>();
        // The liberator is set here because Prison assigns it together with OPENED, which Step has
        // just checked.
        agent.team = prison.currentLiberator!.team;
        prisoner.Add<Prisoner>();
        agent.addControllerListener(prisoner.Add(new VornikHostage { source = this, Enabled = false }));
        agent.onCreated(prison);
    }
}
