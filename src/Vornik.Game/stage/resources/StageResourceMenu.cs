/*
 * Keeps one resource counter up to date. Start finds the user through the stage's orchestrator or,
 * where there is none, through the main one, and looks up the label by the name its type gives.
 * Step adds up the amounts each frame and rewrites the text only when the whole number has
 * changed.
 */
namespace Vornik.Game.Stage;

/// <summary>A label that shows how much of a resource the player has.</summary>
public class StageResourceMenu : Component
{
    [SceneData] public StageResourceType type;

    public StageResourceMenuManagerType resourceType;
    public Orchestrator? orchestrator;
    public MainOrchestrator? mainOrchestrator;
    public GameUser gameUser = null!;
    public Text text = null!;
    public string stageResourceMenuName = "";
    public Animator? animator;

    /// <summary>
    /// Null until the first write, so that even an amount of 0 is shown at once.
    /// </summary>
    private int? shownAmount;

    protected override void Start()
    {
        orchestrator = Find.Named(Constants.orchestrator)?.Get<Orchestrator>();
        mainOrchestrator = orchestrator is null ? Find.One<MainOrchestrator>() : null;
        gameUser = orchestrator?.currentUser ?? mainOrchestrator?.currentUser
            ?? throw Mistake("Game user does not loaded!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!");
        stageResourceMenuName = type.ValueName();
        // For COIN this is the object CoinResourceMenuText; renaming it in the scene makes Start
        // throw.
        var label = Find.Named(type.LabelName()) ?? throw Mistake("StageResourceMenu does not found");
        text = label.Get<Text>() ?? throw Mistake("text does not found..........................................");
        animator = Get<Animator>()
            ?? throw Mistake("animator does not found..........................................");
    }

    protected override void Step()
    {
        if (animator is null) throw Mistake("Animator user does not loaded!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!");
        // The black material counter stays animated during a pause; the others freeze with the
        // stage.
        animator.Enabled =
            type == StageResourceType.BLACK_MATERIAL || orchestrator is not { IsPaused: true };

        // Read each frame, so it does not matter whether StageResourceMenuManager sets
        // resourceType before or after this component starts.
        float earned =
            resourceType == StageResourceMenuManagerType.STAGE ? gameUser.StageAmount(stageResourceMenuName) : 0;
        // The fraction is cut from the sum, not from each part: 1.5 stored and 1.5 earned show as
        // 3.
        int amount = (int)(gameUser.GlobalAmount(stageResourceMenuName) + earned);
        if (amount == shownAmount) return;
        shownAmount = amount;
        text.Value = FormattableString.Invariant($"x {amount}");
    }

    private VornikException Mistake(string message) => new(Owner, message);
}
