/*
 * Gives the panels at the end of play their common steps: sounding their own audio, silencing the
 * stage and hiding the controls, and writing the objectives as text. The orchestrator and the
 * loading panel are looked up at each use, so both must be in the scene by then.
 */
namespace Vornik.Game.Frontend;

/// <summary>A panel that stands at the end of play and leads elsewhere.</summary>
public abstract class EndPanel : AnimatedPanel
{
    protected static Orchestrator orchestrator => Find.Required<Orchestrator>();

    protected static GeneralLoadPanel generalLoadPanel => Find.Required<GeneralLoadPanel>();

    protected void PlayOwnSound()
    {
        // A sound that is still playing is left to finish, so this can be called in every frame.
        if (Get<AudioSource>() is { IsPlaying: false } sound) sound.Play();
    }

    protected static void EndPlay()
    {
        orchestrator.Get<AudioSource>()?.Stop();
        PlayerControls.Hide();
    }

    protected void ListObjectives(bool marksAsTheyStand) => Owner.Child("Panel/Resume").Require<Text>().Value =
        Require<Translator>().translateSimpleText(orchestrator.getObjectiveInformationAsString(marksAsTheyStand));
}
