namespace Vornik.Game.Stage;

/// <summary>Taken when the watched agent is knocked out.</summary>
public class CheckNockedManIndicatorPoint : WatchingIndicatorPoint
{
    protected override bool IsMetBy(VornikAvatar watched) => !watched.Enabled;

    protected override void Taken() => Find.One<PlayerController>()?.canShowDropOption = false;
}
