/*
 * Opens the event's dialogue if it has an instructive with an expositor, then goes one of two
 * ways. Without uiSelectButton, onFinalizeInstructions moves the EventChain on. With it,
 * addUIInstructions queues the button steps, and showAndAddEvent and onPressButton take turns
 * until the queue is empty and the Tutorial is moved on.
 */
namespace Vornik.Game.Stage;

/// <summary>Shows its event's dialogue, has the player press its buttons, and moves the chain on.</summary>
public class InitialEvent : StageEvent
{
    private const string PointerFolder = "ui-pointers/";

    public Orchestrator orchestrator = null!;

    public override void executeEvent()
    {
        orchestrator = Find.Required<Orchestrator>();
        Action proceed = string.IsNullOrEmpty(mapEvent.uiSelectButton) ? onFinalizeInstructions : addUIInstructions;
        if (mapEvent.instructive is not { expositor: not null } instructive)
        {
            proceed();
            return;
        }

        PlayerControls.Hide();
        Dialogue.Open(instructive, proceed);
    }

    public void onFinalizeInstructions()
    {
        GiveBackControl();
        Find.One<EventChain>()?.gotoNextPoint();
    }

    public void addUIInstructions()
    {
        GiveBackControl();
        // With "Shop>arrow|Buy" the queue holds "Shop>arrow" and "Buy": the first step spawns
        // ui-pointers/arrow and waits for Shop, the second waits for Buy without a pointer.
        var steps = new Queue<string>(mapEvent.uiSelectButton!.Split('|'));
        showAndAddEvent(steps.Dequeue(), steps);
    }

    /// <summary>Runs one step, "button>pointer". A step that names no pointer just waits for its button.</summary>
    public void showAndAddEvent(string btnEvent, Queue<string> btnEventsQ)
    {
        string[] names = btnEvent.Split('>');
        var button = FindButton(names[0])
            ?? throw new VornikException(Owner, $"there is not an btn {mapEvent.uiSelectButton}");
        var pointer = names.Length > 1 ? World.Resources.Spawn(PointerFolder + names[1]) : null;
        button.PointerUp += Pressed;

        void Pressed() => onPressButton(button, Pressed, pointer, btnEventsQ);
    }

    public void onPressButton(Button btn, Action entry, SceneObject? uiInstruction, Queue<string> btnEventsQ)
    {
        // Unsubscribing makes the step count a single press; otherwise a later press of the same
        // button would take another step off the queue.
        btn.PointerUp -= entry;
        uiInstruction?.Destroy();
        orchestrator.Resume();
        if (btnEventsQ.TryDequeue(out string? next))
            showAndAddEvent(next, btnEventsQ);
        else
            Find.One<Tutorial>()?.gotoNextPoint();
    }

    protected override void Start() => Log.Info($"EVENTTTTTTTTTTTTTTTTTTTTT {Name}");

    private void GiveBackControl()
    {
        PlayerControls.Show();
        orchestrator.Resume();
    }

    /// <summary>
    /// Takes the first match across the scene's roots, inactive buttons included, so a name used in
    /// a step should belong to one button only.
    /// </summary>
    private Button? FindButton(string name) => Scene.Roots
        .SelectMany(root => root.GetAllInTree<Button>(includeInactive: true))
        .FirstOrDefault(button => button.Name == name);
}
