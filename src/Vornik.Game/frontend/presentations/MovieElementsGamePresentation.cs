/*
 * Plays the campaign's opening as a fixed list of awaited shots and then opens scene "0". Each
 * shot goes through showMessage, which waits and then either finishes the step at once or opens
 * the lines. When lines close, a second routine waits and finishes the step, and only then does
 * presentator go on. Tracking is off during the film, and LeaveFor turns it on again.
 */
namespace Vornik.Game.Frontend;

/// <summary>The opening of the campaign, which leads to its first stage.</summary>
public class MovieElementsGamePresentation : Presentation
{
    public override IEnumerator<Wait> presentator()
    {
        setEnableTrakingSystem(false);
        yield return Wait.NextFrame;
        yield return Shot("hero", 4, "phaseI");
        yield return Shot("hero", 2, "phaseII");
        yield return Shot("hero", 1, "phaseIII");
        yield return Shot("hero", 1, "phaseIV", "{HERO.Intro_m1}", "{HERO.Intro_m2}");
        yield return Shot("hero", 4, "phaseV");
        // Shot fixes the closing wait at 0, so this step calls showMessage itself: phaseVI begins
        // 3 seconds after the lines close.
        yield return Wait.For(showMessage(
            "enemy", 2, "phaseVI", waitAfterMessage: 3, "{ENEMY.Intro_m1}", "{ENEMY.Intro_m2}", "{ENEMY.Intro_m3}"));
        yield return Shot("hero", 8, "phaseVII");
        yield return Shot("hero", 1, "phaseVIII");
        yield return Shot("hero", 0, "phaseIX");
        yield return Shot(
            "enemy2", 2, "phaseX", "{ENEMY.Intro_m4}", "{ENEMY.Intro_m5}", "{ENEMY.Intro_m6}", "{ENEMY.Intro_m7}");
        yield return Shot("hero", 0, "phaseXI");
        yield return Shot("hero", 4.5f, "phaseXII");
        yield return Shot("hero", 0, "phaseXIII", "{HERO.Intro_m6}", "{HERO.Intro_m7}");
        // Phase names reach SetBool unchanged, so they must match the animators' parameters letter
        // for letter, whatever their numerals suggest.
        yield return Shot("hero", 2.1f, "phaseXVI");
        yield return Shot("hero", 2, "phaseXVII", "{HERO.Intro_m8}");
        yield return Shot("hero", 2, "phaseXVIII");
        yield return Shot("hero", 3, "phaseIXX");
        yield return Shot("hero", 2, "phaseXX");
        // phaseXX is set only as its shot ends, so this wait is the time it has before the load
        // starts.
        yield return Wait.Seconds(2);
        LeaveFor("0");
    }

    public IEnumerator<Wait> showMessage(
        string character, float timeToWait, string nextPhas, float waitAfterMessage, params string[] messages)
    {
        BeginStep(nextPhas);
        yield return Wait.Seconds(timeToWait);
        // Without lines the closing wait is not used: the first shot sets phaseI 4 seconds after
        // it begins.
        if (messages.Length == 0) FinishStep();
        else yield return Speak(character, messages, () => onFinalizeInstructions(waitAfterMessage));
    }

    /// <summary>
    /// The dialogue calls back through a plain Action, which cannot wait, so the delay runs as its
    /// own routine.
    /// </summary>
    public void onFinalizeInstructions(float waitTime) => Run(onFinalizeInstructionsCR(waitTime));

    public IEnumerator<Wait> onFinalizeInstructionsCR(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        FinishStep();
    }

    private Wait Shot(string character, float wait, string phase, params string[] lines) =>
        Wait.For(showMessage(character, wait, phase, waitAfterMessage: 0, lines));
}
