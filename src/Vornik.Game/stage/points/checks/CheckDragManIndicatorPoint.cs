namespace Vornik.Game.Stage;

/// <summary>Taken when the watched agent, the player, carries a body. Walking into it does nothing.</summary>
public class CheckDragManIndicatorPoint : WatchingIndicatorPoint
{
    public override void onTriggerEnter(Collider other)
    {
    }

    protected override bool IsMetBy(VornikAvatar watched) => watched.Get<PlayerController>()?.carredEnemy is not null;

    protected override void Taken() => avatar?.Require<PlayerController>().canShowDropOption = true;
}
