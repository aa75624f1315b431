namespace Vornik.Game.Frontend;

/// <summary>The cover over scene changes and other waits, with a hint to read meanwhile.</summary>
public partial class GeneralLoadPanel : Component, IHoldsPause
{
    public const string ShownState = "GeneralLoadPanel-show";

    [SceneData] public Translator translator = null!;
    [SceneData] public SceneObject simpleLoadMessage = null!;

    /// <summary>Each child is a hint.</summary>
    [SceneData] public SceneObject tutorial = null!;

    /// <summary>Hints from this index on are never drawn.</summary>
    [SceneData] public int maxLevelSugestion = 2;

    public bool isLoading;
    public bool isTemporal;

    private Animator animator = null!;

    public bool isShowing => animator.CurrentState.IsName(ShownState);

    public bool HoldsPause => animator.GetBool("show");

    /// <summary>Pauses the stage and stays until <see cref="hide"/>.</summary>
    public void showIndefinitely()
    {
        PauseStage();
        activeASugestion(generateIntRandom());
        Show(temporal: false);
    }

    public void showFor(float time, Action callback)
    {
        Show(temporal: true);
        Run(wait(time, callback));
    }

    public void hide() => animator.SetBool("show", false);

    public void refreshTranslator() => translator.refreshTranslations();

    public IEnumerator<Wait> wait(float delay, Action callback)
    {
        yield return Wait.Seconds(delay);
        hide();
        callback();
    }

    public IEnumerator<Wait> executeCallback(Action callback)
    {
        yield return Wait.Seconds(deltaWaitTime);
        callback();
        hide();
    }

    /// <summary>The index of a hint, or -1 when there are none.</summary>
    public int generateIntRandom()
    {
        World.Random.Reseed(World.Host.Now.Millisecond);
        return Math.Min(World.Random.Range(0, maxLevelSugestion), tutorial.Children.Count - 1);
    }

    public void activeASugestion(int index)
    {
        tutorial.Active = index >= 0;
        simpleLoadMessage.Active = index < 0;
        for (int i = 0; i < tutorial.Children.Count; i++) tutorial.Children[i].Active = i == index;
    }

    // At creation, since another component's start step may already open the panel.
    protected override void Create()
    {
        animator = Require<Animator>();
        tutorial.Active = simpleLoadMessage.Active = false;
        skipButton?.Active = false;
    }

    protected override void Step() => isLoading |= isShowing && !isTemporal && sceneToLoad is not null;

    private static void PauseStage() => Find.One<Orchestrator>()?.Pause();

    private void Show(bool temporal)
    {
        isTemporal = temporal;
        refreshTranslator();
        animator.SetBool("show", true);
    }
}
