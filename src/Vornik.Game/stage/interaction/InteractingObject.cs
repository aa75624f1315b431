namespace Vornik.Game.Stage;

/// <summary>A console or the like, which fulfils its objective when the player has worked at it.</summary>
public class InteractingObject : Workplace
{
    public const string SuccessSound = "hackSound";
    public const string FailSound = "hackFailSound";

    public Orchestrator? orchestrator;
    public MissionObjectivesBehaviour? missionObjective;

    /// <summary>The player has finished working here. An objective that is not yet due clears it again.</summary>
    public bool wasInteracted;

    public override IEnumerable<string> SoundsPlayed => [SuccessSound, FailSound];

    public override void onStart() => orchestrator = Find.One<Orchestrator>();

    public override void initInteraction()
    {
    }

    public override void finishInteraction() => wasInteracted = true;

    public void playSuccessInteraction() => playSound(SuccessSound, loop: false, ShortSound);

    public void playFailInteraction() => playSound(FailSound, loop: false, ShortSound);

    /// <summary>Where the player stands to work, and which way they face.</summary>
    public SceneObject getPickPoint() => Owner.Child("PickPoint");

    public SceneObject getInteractionPoint() => Owner.Child("InteractionPoint");
}
