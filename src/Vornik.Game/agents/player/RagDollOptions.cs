namespace Vornik.Game.Agents;

/// <summary>The panel with the buttons that take and leave a body. It stays out of sight during a pause.</summary>
public class RagDollOptions : AnimatedPanel
{
    public const string TakeButton = "take_btn";
    public const string LeaveButton = "leave_btn";
    private const float HideDelay = 0.3f;

    public Orchestrator orchestrator = null!;

    /// <summary>Whether the panel is wanted while the stage runs.</summary>
    public bool showStatus;

    public PlayerVornikAvatarStateManager? player;

    public void show() => showStatus = true;

    public void hide() => showStatus = false;

    public void showTakeBtn() => ButtonNamed(TakeButton).Active = true;

    public void showLeaveBtn()
    {
        if (player is { canShowDropOption: true })
            ButtonNamed(LeaveButton).Active = true;
    }

    public void hideTakeBtn() => Run(changeActiveButon(TakeButton, false));

    public void hideLeaveBtn() => Run(changeActiveButon(LeaveButton, false));

    public void HideButtons()
    {
        hideLeaveBtn();
        hideTakeBtn();
    }

    /// <summary>For every tick without a body: idle hides would pile up, and make the next offer flicker.</summary>
    public void WithdrawTakeOffer()
    {
        if (ButtonNamed(TakeButton).IsActiveInScene)
            hideTakeBtn();
    }

    public IEnumerator<Wait> changeActiveButon(string buttonName, bool active)
    {
        yield return Wait.Seconds(HideDelay);
        ButtonNamed(buttonName).Active = active;
    }

    public void onTake() => player?.takeBody();

    public void onLeave() => player?.leaveBody(false);

    public void registerPlayer(PlayerVornikAvatarStateManager player) => this.player = player;

    public void init()
    {
    }

    public void onRestart()
    {
    }

    protected override void Start()
    {
        orchestrator = Find.Required<Orchestrator>();
        hide();
        HideButtons();
    }

    protected override void Step() => IsOpen = showStatus && !orchestrator.IsPaused;

    private SceneObject ButtonNamed(string name) => Owner.Child("Panel").Child(name);
}
