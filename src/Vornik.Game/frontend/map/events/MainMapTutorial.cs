/*
 * Pauses the map and hides the main button while a dialogue is open. executeEvent finds the menu
 * and the orchestrator, and opens the dialogue with onFinalizeInstructions as its callback. That
 * method undoes both changes and spawns a MainMapPointer at node 0.
 */
namespace Vornik.Game.Frontend;

/// <summary>Shows its map event's dialogue, and then points at the first level.</summary>
public class MainMapTutorial : LevelEvent
{
    private MainOrchestrator orchestrator = null!;
    private MapMainMenu mapMainMenu = null!;

    public override void executeEvent()
    {
        mapMainMenu = Find.Required<MapMainMenu>();
        mapMainMenu.onHiddeMainButton();
        orchestrator = Find.Required<MainOrchestrator>();
        orchestrator.IsPaused = true;
        // An event without instructions still opens the dialogue, with a newly made Instructive.
        Dialogue.Open(mapEvent.instructive ?? new Instructive(), onFinalizeInstructions);
    }

    public void onFinalizeInstructions()
    {
        mapMainMenu.onShowMainButton();
        orchestrator.IsPaused = false;
        var firstLevel = Find.Required(GrapMapNode.NameOf(0));
        var pointer = World.Resources.Spawn(MainMapPointer.Template, firstLevel.Position, firstLevel.Rotation);
        Log.Info($"{pointer.Position}");
    }
}
