namespace Vornik.Game.Stage;

/// <summary>Taken when the watched agent dies.</summary>
public class CheckDeadManIndicatorPoint : WatchingIndicatorPoint
{
    protected override string NobodyToWatch => "There is not Enemy to check dead!!!!!";

    protected override bool IsMetBy(VornikAvatar watched) => watched.health <= 0;
}
