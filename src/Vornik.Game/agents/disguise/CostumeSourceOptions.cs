/*
 * Asks about a costume on a panel over a paused stage. The show method stores the player and
 * source, pauses the orchestrator and opens the panel; both answers end in hide, which resumes the
 * stage. Start must have run before show, since it finds the translator and orchestrator used
 * there.
 */
using static Vornik.Game.Agents.ZONE_RANGE;

namespace Vornik.Game.Agents;

/// <summary>A panel that names the clothes of a source and holds the stage until it is answered.</summary>
public class CostumeSourceOptions : Component
{
    [SceneData] public SceneObject panel = null!;
    [SceneData] public Text textTitle = null!;
    public PlayerVornikAvatarStateManager? player;
    public CostumeSource? source;
    public Action<ZONE_RANGE>? changeRangeCallback;

    private Translator translator = null!;
    private Orchestrator orchestrator = null!;
    private bool initialized;

    public void show(PlayerVornikAvatarStateManager player, CostumeSource source, Action<ZONE_RANGE>? callback)
    {
        (this.player, this.source, changeRangeCallback) = (player, source, callback);
        orchestrator.Pause();
        panel.Active = true;
        translator.initializeTranslator();
    }

    public void onAccept() => hide();

    public void onCancel()
    {
        hide();
        player = null;
    }

    public void hide()
    {
        // The panel stays up until the end of the frame, although the stage resumes at once.
        After(Wait.EndOfFrame, () => panel.Active = false);
        orchestrator.Resume();
    }

    protected override void Start()
    {
        translator = Require<Translator>();
        orchestrator = Find.Required<Orchestrator>();
        panel.Active = false;
    }

    protected override void Step()
    {
        if (initialized || source is null)
            return;
        initialized = true;
        // MILITARY_I is looked up as "{COSTUME.MILITARY_I}". A role outside this list leaves the
        // title as it is, and later steps do not try again.
        if (source.range is PUBLIC or MILITARY_I or MILITARY_II or SCIENTIFIC or MAINTENANCE or MEDICINE)
            textTitle.Value = translator.translateSimpleText($"{{COSTUME.{source.range}}}");
    }
}
