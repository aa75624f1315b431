/*
 * Builds the objects that guide a player through a stage: an event chain with the script picked
 * for it, two messages, an opening event and the coin popup. The chain and the messages are
 * templates, while the two events are resources under StageEvents. The behaviour lies in the
 * script components put on these objects; the code here wires them up and holds the chain back
 * until an unpaused Orchestrator is found.
 */
namespace Vornik.Content.Kit;

/// <summary>Event chains, the events that move them on, and the messages that a stage may carry.</summary>
public static class StageScripts
{
    /// <summary>The chain itself, the child "chain", is switched on when the stage first runs.</summary>
    /// <param name="later">For a chain that waits for a kill: where to mark, on the plan, what comes after it.</param>
    [Template("event-chain")]
    public static SceneObject Chain(Placement placement, ChainKind kind = ChainKind.FindExit, Vector3[]? later = null)
    {
        // A kind with no case of its own, FindExit among them, falls through to
        // FindExitStandarStage.
        EventChain script = kind switch
        {
            ChainKind.None => new NoneEChainStage(),
            ChainKind.Generic => new GenericTutorial(),
            ChainKind.FirstTutorial => new TutorialFirstLevel(),
            ChainKind.SecondTutorial => new TutorialSecondLevel(),
            ChainKind.ThirdTutorial => new TutorialTirdLevel(),
            ChainKind.KillFirst => new KillTarveBeforeRestObjectives(),
            _ => new FindExitStandarStage(),
        };
        var root = new SceneObject("event-chain");
        var chain = root.AddChild(new SceneObject("chain") { Active = false }.With(script));
        // The marks hang under the chain, so they stay out of sight until it is switched on. A
        // null list adds none.
        foreach (var at in later ?? [])
            chain.AddChild("later").OnPlan(placement, at).AddChild(Switches.Hologram(1));
        // The watcher sits on the root because the chain itself starts inactive. The |= makes a
        // latch: a later pause passes false, and the chain stays on.
        return root.With(
            new Watcher(() => Find.One<Orchestrator>() is { IsPaused: false }, runs => chain.Active |= runs));
    }

    [Template("forbidden-zone-warning")]
    public static SceneObject ForbiddenZoneWarning() =>
        new SceneObject("forbidden-zone-warning").With(new ForbiddenZoneMessage());

    [Template("cannon-select")]
    public static SceneObject CannonSelect() => new SceneObject("cannon-select").With(new CannonSelectMessage());

    [Resource("StageEvents/InitialEvent")]
    public static SceneObject Initial() => new SceneObject(nameof(InitialEvent)).With(new InitialEvent());

    [Resource("StageEvents/FireCoinEvent")]
    public static SceneObject CoinPopup()
    {
        var canvas = Panels.Canvas(nameof(FireCoinEvent), PanelLayer.Popup);
        var panel = canvas.Group("Panel").Shows(PanelMotion.Pop);
        panel.Backdrop();
        var card = panel.Card("Card").At(Anchor.Center).Sized(460, 0).AsColumn(2 * Theme.Grid, 4 * Theme.Grid).Fitted();
        card.Picture("Coin", Snapshot.Of(Collectibles.Model(StageResourceType.COIN), new(192, 192))).Sized(96, 96);
        card.Title("Title", "{COINS.Title}").Centered();
        card.Label("Text", "{COINS.Explanation}").Centered();
        // The handler finds its popup by type, so it relies on the FireCoinEvent that the return
        // below adds to the canvas's owner.
        card.PrimaryButton("btn_ok", "{GENERAL.Continue}").OnClick<FireCoinEvent>(popup => popup.okEventButon());
        return canvas.Owner.With(new FireCoinEvent(), new Translator());
    }
}
