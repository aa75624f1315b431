namespace Vornik.Workbench;

/// <summary>A walkthrough that begins in a stage, with the profile that a visit to the map would have left.</summary>
public abstract partial class StageWalkthrough : Walkthrough
{
    /// <summary>How near its goal the player has to end up.</summary>
    private const float Arrival = 0.6f;

    private const float StillSeconds = 0.3f;

    protected static Orchestrator Stage => Find.Required<Orchestrator>();

    protected static PlayerVornikAvatarStateManager Commands => Find.Required<PlayerVornikAvatarStateManager>();

    protected static VornikAvatar Player => Commands.Require<VornikAvatar>();

    protected static VornikAvatar Agent(string name) => Find.Required(name).Require<VornikAvatar>();

    protected override void Prepare()
    {
        var profile = new GameUser { language = Language };
        profile.updateProgress(MapInfo.LoadInitial().nodes);
        Furnish(profile);
        ProfileFile.Save(profile);
    }

    /// <summary>Changes the stored profile that play starts from: its language, its progress.</summary>
    protected virtual void Furnish(GameUser profile)
    {
    }

    /// <summary>Skips the film and the fly-over and closes the summary.</summary>
    protected void SkipOpening()
    {
        WaitUntil("the opening is over", () =>
        {
            if (PressableUnder<SkipOption>() is { } skip) Press(skip);
            return SummaryButton() is not null;
        });
        CloseSummary();
    }

    /// <summary>Skips the opening of the stage that has just loaded, and leaves it for the map by the pause menu.</summary>
    public void LeaveForMap()
    {
        SkipOpening();
        WaitForControl();
        Press("btn_menu");
        Press("GameMenu/btn_exit");
        Press("ExitQuestion/btn_confirm_exit");
    }

    protected static bool IsSummaryOpen => SummaryButton() is not null;

    protected void WaitForSummary(float seconds = 90) =>
        WaitUntil("the summary shows", () => SummaryButton() is not null, seconds);

    protected void CloseSummary()
    {
        WaitForSummary();
        Press(SummaryButton()!);
        WaitUntil("the summary has closed", () => SummaryButton() is null);
    }

    /// <summary>Waits until a click would be heeded: nothing pauses the stage and no action holds the player.</summary>
    protected void WaitForControl(float seconds = 30) =>
        WaitUntil("the player has control", () => !Stage.IsPaused && !Commands.disableEventsListener, seconds);

    /// <summary>Waits until the player has neither moved nor been busy for a moment, or a dialogue cuts in.</summary>
    protected void WaitUntilPlayerStands(float seconds = 30)
    {
        var (place, since) = (Player.Position, Time.Now);
        WaitUntil("the player stands", () =>
        {
            bool isBusy = Stage.IsPaused || Commands.currentState != Commands.stateIdle;
            if (isBusy || Player.Position.DistanceTo(place) > 0.01f) (place, since) = (Player.Position, Time.Now);
            return Time.Now - since >= StillSeconds || IsDialogueOpen || Stage.lastEvenWasEmmited;
        }, seconds);
    }

    /// <summary>Clicks the floor, and fails unless the player gets there.</summary>
    protected void WalkTo(float x, float z)
    {
        WaitForControl();
        Click(x, z);
        WaitUntil($"the player is at ({x}, {z})", () => Player.Position.FlatDistanceTo(new(x, 0, z)) < Arrival);
    }

    /// <summary>Clicks a thing, and waits until the player has done with it.</summary>
    protected void Use(string name)
    {
        WaitForControl();
        Click(name);
        WaitUntilPlayerStands();
    }

    private static Button? SummaryButton() => PressableUnder<ContractsMissionResume>();

    private static Button? PressableUnder<T>() where T : Component => Find.All<Button>()
        .FirstOrDefault(button => button.IsPressable && button.Owner.GetInAncestors<T>() is not null);
}
