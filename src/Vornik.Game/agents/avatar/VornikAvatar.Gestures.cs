/*
 * Starts a timed animation for a yell or a costume change, and passes on the end of one to whoever
 * asked for it. The callback is stored before the animation parameter is set, and runs when the
 * matching end method is called, not when the timer in PlayFor fires. Invoking a callback does not
 * clear its field.
 */
namespace Vornik.Game.Agents;

// Animations that last a given time and call back when their state exits. A callback stays until it is replaced.
public partial class VornikAvatar
{
    private const float CostumeChangeSeconds = 2;

    public Action? onWorkCallback;
    public Action? onYellCallback;
    public Action? onChangeCostumeCallback;

    public void onYell(string yellAnimation, float durationYell, Action? onYellCallback)
    {
        Log.Info($"Hoooo yellllllllllllllllllllllllllllllllllllllll {yellAnimation}");
        this.onYellCallback = onYellCallback;
        PlayFor(yellAnimation, durationYell);
    }

    public void onChangeCostume(float ChangeCostume, Action? onChangeCostumeCallback)
    {
        this.onChangeCostumeCallback = onChangeCostumeCallback;
        PlayFor("change-costume", CostumeChangeSeconds);
    }

    public void onYellAnimationEnds()
    {
        Log.Info("onYellAnimationEnds");
        onYellCallback?.Invoke();
    }

    public void onChangeCostumeAnimationEnds() => onChangeCostumeCallback?.Invoke();

    public void onWorkAnimationEnds()
    {
        Log.Info("onWorkAnimationEndsonWorkAnimationEndsonWorkAnimationEnds");
        onWorkCallback?.Invoke();
    }

    public void playStepSound(AudioClip? sound, float volume)
    {
        // With no clip, or while the agent is disabled, the source's volume is left as it was too.
        if (sound is null || !Enabled)
            return;
        Require<AudioSource>().Volume = volume;
        Play(sound);
    }

    private void PlayFor(string animation, float seconds)
    {
        setAnimatorParameter(animation);
        // Only the animator is told here.
        After(seconds, () => setAnimatorParameter("any-working-end"));
    }
}
