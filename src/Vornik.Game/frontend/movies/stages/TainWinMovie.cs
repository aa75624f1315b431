namespace Vornik.Game.Frontend;

/// <summary>The sequence after the boss falls. Its child "baseCamera" carries the main camera from then on.</summary>
public class TainWinMovie : WinMovie
{
    private static readonly (string Phase, float Seconds)[] Phases =
        [("phaseI", 3), ("phaseII", 1.5f), ("phaseIII", 2), ("phaseIV", 2)];

    private Action? winAction;

    public override void startMovieWinAction(Action winAction)
    {
        this.winAction = winAction;
        Run(executeMovie());
    }

    public void setEnableTrakingSystem(bool enabledTraking)
    {
        if (enabledTraking) Find.One<IndicatorManager>()?.enablePointerCanvas();
        else Find.One<IndicatorManager>()?.disablePointerCanvas();
    }

    private IEnumerator<Wait> executeMovie()
    {
        setEnableTrakingSystem(false);
        PlayerControls.Hide();
        yield return Wait.NextFrame;
        Find.One<PlayerController>()?.Owner.Active = false;
        TakeCamera();
        setParameter(Phases[0].Phase, true);
        yield return Wait.EndOfFrame;

        // The first phase is set twice, for the animators that it has just switched on.
        foreach (var (phase, seconds) in Phases)
        {
            setParameter(phase, true);
            yield return Wait.Seconds(seconds);
        }

        Find.Required<Orchestrator>().Get<AudioSource>()?.Stop();
        winAction?.Invoke();
    }

    private void TakeCamera()
    {
        var camera = Find.Required("Camera");
        Find.Required<BaseCamaraManager>().Enabled = false;
        camera.SetParent(Owner.Child("baseCamera"));
        (camera.LocalPosition, camera.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }
}
