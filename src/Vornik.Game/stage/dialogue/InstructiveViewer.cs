/*
 * Runs one dialogue from its first page to its closing step. The opener sets instructive and then
 * calls startInstructive, which finds the panel's parts, notes the stage's status and turns to
 * page 0. The buttons move currentInstruction through TurnTo, which redraws the buttons and the
 * page together. While the panel shows, Step keeps pausing the stage. The last page's next button
 * and forceFinish both lead to Close, whose routine destroys the panel and then runs the callback
 * or resumes the stage.
 */
namespace Vornik.Game.Stage;

/// <summary>The paged panel of one dialogue. It keeps the stage paused, and destroys itself after closing.</summary>
public class InstructiveViewer : Component, IHoldsPause
{
    public const string Pictures = "ImageIntructions/";

    private const float ClosingSeconds = 0.3f;

    public Instructive instructive = null!;
    public int currentInstruction;

    private Animator animator = null!;
    private bool isFinishing;
    private Button backButton = null!;
    private Button nextButton = null!;
    private Text TextInstruction = null!;
    private Image ImageInstruction = null!;
    private Image Profile = null!;
    private Image ImageInstructionSecundary = null!;
    private Action? parentCallback;
    private Orchestrator.STATUS_ORCHESTRATOR currentOrStatus;
    private Orchestrator? orchestrator;

    /// <summary>
    /// False before startInstructive has found the animator, so a Step that comes earlier pauses
    /// nothing.
    /// </summary>
    public bool isShowing => animator?.CurrentState.IsName("Base.Show") ?? false;

    /// <summary>True from the moment the opener's closing step is due.</summary>
    public bool HasClosed { get; private set; }

    public bool HoldsPause => !HasClosed;

    /// <summary>
    /// With three pages this turns true at index 2.
    /// </summary>
    private bool IsOnLastPage => currentInstruction >= instructive.instructions.Length - 1;

    /// <summary>Without a closing step, the stage is left as it was found.</summary>
    public void startInstructive(Action? callback)
    {
        Require<Translator>().initializeTranslator();
        parentCallback = callback;
        // This must come before the animator is used and before TurnTo, which writes to the parts
        // found here.
        FindParts();
        animator.SetBool("show", true);
        orchestrator = Find.One<Orchestrator>();
        // Noted before this panel's Step can pause the stage, because executeCallback resumes only
        // a stage that was running at this point.
        if (orchestrator is not null) currentOrStatus = orchestrator.status;
        TurnTo(0);
    }

    public void onNextButton()
    {
        Log.Info("onNextButton");
        if (IsOnLastPage) Close();
        else TurnTo(currentInstruction + 1);
    }

    public void onBackButton() => TurnTo(Math.Max(currentInstruction - 1, 0));

    public void forceFinish()
    {
        Log.Info("forceFinish");
        Close();
    }

    /// <summary>
    /// Of three pages, the first has no back button, the first two show &gt; and the last shows X,
    /// where the next button closes the dialogue.
    /// </summary>
    public void deternimeShowBackButtonAndNextTextButton()
    {
        backButton.Owner.Active = currentInstruction > 0;
        nextButton.Owner.Child("Text").Require<Text>().Value = IsOnLastPage ? "<b>X</b>" : "<b>></b>";
    }

    public void showCurrentInstruction()
    {
        Profile.Texture = Picture(instructive.expositor.name);
        var page = instructive.instructions[currentInstruction];
        switch (page.instructionType.code)
        {
            case InstructionTypeCode.TEXT:
                ShowPage(text: page.content);
                break;
            case InstructionTypeCode.IMAGE:
                ShowPage(picture: page.content);
                break;
            case InstructionTypeCode.TEXT_IMAGE:
                ShowPage(text: page.content, secondary: page.secondaryImage);
                break;
        }
    }

    /// <summary>
    /// HasClosed is set first, so this panel no longer holds the pause when the callback or Resume
    /// runs. A callback replaces the resume, which leaves it to the callback to set the stage going
    /// again.
    /// </summary>
    public IEnumerator<Wait> executeCallback()
    {
        yield return Wait.Seconds(ClosingSeconds);
        HasClosed = true;
        Owner.Destroy();
        if (parentCallback is not null) parentCallback();
        else if (currentOrStatus == Orchestrator.STATUS_ORCHESTRATOR.GAME_RUNNING) orchestrator?.Resume();
    }

    protected override void Step()
    {
        // Repeated in each step, so a resume from elsewhere doesn't last while the panel shows.
        if (isShowing) orchestrator?.Pause();
    }

    private void FindParts()
    {
        var dialog = Owner.Child("DialogPanel");
        var container = dialog.Child("InstructionPanelContainer");
        animator = dialog.Require<Animator>();
        TextInstruction = container.Child("InstructionPanel/Panel/TextInstruction").Require<Text>();
        ImageInstruction = container.Child("InstructionPanel/Panel/ImageInstruction").Require<Image>();
        Profile = container.Child("InstructionPanel/ProfileBack/Profile").Require<Image>();
        ImageInstructionSecundary = container.Child("ImageInstructionSecundary").Require<Image>();
        backButton = container.Child("BackButton").Require<Button>();
        nextButton = container.Child("NextButton").Require<Button>();
    }

    private void TurnTo(int page)
    {
        currentInstruction = page;
        deternimeShowBackButtonAndNextTextButton();
        showCurrentInstruction();
    }

    /// <summary>
    /// A null argument hides its part, so nothing of the previous page stays visible when the kind
    /// of page changes.
    /// </summary>
    private void ShowPage(string? text = null, string? picture = null, string? secondary = null)
    {
        TextInstruction.Owner.Active = text is not null;
        if (text is not null) TextInstruction.Value = Require<Translator>().translateSimpleText(text);
        ShowPicture(ImageInstruction, picture);
        ShowPicture(ImageInstructionSecundary, secondary);
    }

    private void ShowPicture(Image image, string? name)
    {
        image.Owner.Active = name is not null;
        if (name is not null) image.Texture = Picture(name);
    }

    private Texture? Picture(string name) => World.Resources.Load<Texture>(Pictures + name);

    private void Close()
    {
        // A second press during the closing delay would otherwise start another routine and run
        // the callback twice.
        if (isFinishing) return;
        isFinishing = true;
        animator.SetBool("show", false);
        Run(executeCallback());
    }
}
