/*
 * Gives the rest of the stage shared helpers around references that FindControls fills in during
 * Start, so the methods that show or hide controls cannot be used before then. Controls come in
 * two groups: three button panels with their own show and hide, and two contract bars that are
 * simply switched on or off. The searches return the nearest component, or null if there is none.
 */
namespace Vornik.Game.Core;

// What the rest of a stage asks of it: the player's controls, the pointers, the music and a few searches.
public partial class Orchestrator
{
    private const string PathMark = "3D Cursors/path mark";
    private const float PathMarkLift = 0.2f;
    private const float KeyClearance = 0.25f;

    /// <summary>
    /// Indexed by the stage's musicIndex, so the order of the clips matters and an index beyond the
    /// list throws.
    /// </summary>
    [SceneData] public List<AudioClip> levelMusic = [];
    public ContractsACtions contractsACtions = null!;
    public ContractsInformation contractsInformation = null!;
    public GamePanelMain gamePanelMain = null!;
    public RagDollOptions ragDollOptions = null!;
    public WeaponMenu weaponMenu = null!;

    public void showPlayerUI()
    {
        gamePanelMain.show();
        ragDollOptions.show();
        weaponMenu.show();
        SetBarsActive(true);
    }

    public void hidePlayerUI()
    {
        gamePanelMain.hide();
        ragDollOptions.hide();
        weaponMenu.hide();
        SetBarsActive(false);
    }

    /// <summary>
    /// Switches the panels' objects off outright instead of calling their hide. Its counterpart
    /// enablePlayerUI brings back only the three button panels; the bars return with showPlayerUI.
    /// </summary>
    public void hideImmedilyPlayerUI()
    {
        SetButtonsActive(false);
        SetBarsActive(false);
    }

    public void enablePlayerUI() => SetButtonsActive(true);

    /// <summary>
    /// Step calls this each time with the opposite of the pause flag, so a value set from elsewhere
    /// lasts only until the next step.
    /// </summary>
    public void setEnableTrakingSystem(bool enabledTraking)
    {
        if (Find.One<IndicatorManager>() is not { } pointers) return;
        if (enabledTraking) pointers.enablePointerCanvas();
        else pointers.disablePointerCanvas();
    }

    public void playLevelMusic()
    {
        // A contract-only scene loads no map stage, so it returns here and starts no music.
        if (levelMusic.Count == 0 || currentMapStage is null) return;
        var source = Require<AudioSource>();
        source.Clip = levelMusic[currentMapStage.musicIndex];
        source.Loop = true;
        source.Play();
    }

    public VornikAvatar? getAvatarNearPosition(Vector3 newPosition) =>
        Nearest(Find.Required<AllianceManager>().getAllAvatars(), newPosition);

    public Checkpoint? getNearCheckPoint(Vector3 newPosition) => Nearest(Find.All<Checkpoint>(), newPosition);

    /// <summary>Places a path mark, above any keys that lie there.</summary>
    public void createMark(Vector3 newPosition, float angle)
    {
        foreach (var key in Find.All<Key>())
        {
            // A key at the very point is under 0.25 away, so the mark rises by 1 and, with the
            // lift, ends 1.2 above the point. A second key at that point is then 1 away and raises
            // it no further.
            if (key.Position.DistanceTo(newPosition) < KeyClearance) newPosition.Y++;
        }

        World.Resources.Spawn(PathMark, newPosition.Raised(PathMarkLift)).Rotate(Vector3.UnitZ, angle);
    }

    /// <summary>Does nothing: the stage decides when it is told that something changed, and never polls.</summary>
    public void logic()
    {
    }

    /// <summary>
    /// MinBy gives null for an empty list of components, and the first of several that are equally
    /// near.
    /// </summary>
    private static T? Nearest<T>(IEnumerable<T> candidates, Vector3 point) where T : Component =>
        candidates.MinBy(candidate => candidate.Position.DistanceTo(point));

    private void FindControls()
    {
        contractsACtions = Find.Required<ContractsACtions>();
        contractsInformation = Find.Required<ContractsInformation>();
        gamePanelMain = Find.Required<GamePanelMain>();
        ragDollOptions = Find.Required<RagDollOptions>();
        weaponMenu = Find.Required<WeaponMenu>();
    }

    private void SetButtonsActive(bool isActive) =>
        gamePanelMain.Owner.Active = ragDollOptions.Owner.Active = weaponMenu.Owner.Active = isActive;

    private void SetBarsActive(bool isActive) =>
        contractsACtions.Owner.Active = contractsInformation.Owner.Active = isActive;
}
