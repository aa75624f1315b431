namespace Vornik.Workbench;

public abstract partial class Walkthrough
{
    /// <summary>The seconds of play that a wait takes before it gives up, unless it is told otherwise.</summary>
    private const float Patience = 30;

    /// <summary>Plays on until something is so, and fails if that takes too long.</summary>
    protected void WaitUntil(string what, Func<bool> isSo, float seconds = Patience)
    {
        Note($"wait until {what}");
        if (!Within(seconds, isSo))
            throw new WorkbenchException($"Waited {seconds} s in vain until {what}.");
    }

    protected void WaitForScene(string name, float seconds = Patience)
    {
        WaitUntil($"the scene is \"{name}\"", () => World.Scene.Name == name, seconds);
        RunFrame();
    }

    /// <summary>Lets time pass, as for a picture. To wait for something to happen, name it.</summary>
    protected void Wait(float seconds) => Within(seconds, () => false);

    /// <summary>Plays on until something is so, and says whether it came in time.</summary>
    protected bool Within(float seconds, Func<bool> isSo)
    {
        for (int frames = Time.FramesIn(seconds); !isSo(); frames--)
        {
            if (frames == 0)
                return false;
            RunFrame();
        }

        return true;
    }

    private void AwaitInput()
    {
        if (!Within(Patience, () => Host.Input.IsEmpty))
            throw new WorkbenchException($"The game left input untaken for {Patience} s.");
    }
}
