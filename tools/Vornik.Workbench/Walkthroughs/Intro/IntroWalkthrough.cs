/*
 * Waits for the film's animator to raise phaseII, reads the dialogues one after another, and ends
 * in scene 0 with phaseXX set.
 */
namespace Vornik.Workbench;

/// <summary>The campaign's opening, read through to the first stage.</summary>
internal sealed class IntroWalkthrough : StageWalkthrough
{
    protected override string FirstScene => SceneNames.Intro;

    protected override void Play()
    {
        // Fetched while the film's scene is loaded, because its last phase is still asked for
        // after scene 0 has taken over.
        var film = Find.Required<MovieElementsGamePresentation>().Require<Animator>();
        WaitUntil("the shuttle comes down", () => film.GetBool("phaseII"), 10);
        Wait(1.5f);
        Shot("arrival");
        // Seven dialogues are accepted; an eighth breaks the expectation.
        for (int line = 1; ; line++)
        {
            WaitUntil("someone speaks, or the dock opens", () => IsDialogueOpen || World.Scene.Name == "0", 40);
            if (!IsDialogueOpen) break;
            Expect("the opening comes to an end", line < 8);
            Wait(1);
            Shot($"line-{line}");
            ReadDialogue();
        }

        WaitForScene("0");
        Expect("the opening reached its last phase", film.GetBool("phaseXX"));
    }
}
