namespace Vornik.Game.Stage;

/// <summary>Marks where the player should go, and is gone once the player is there.</summary>
public abstract class TargetMarker : Component
{
    public static Color getTeamColor() => Find.Required<PlayerController>().avatar.team.ToColor();

    protected override void TriggerEnter(Collider other)
    {
        if (other.Has<PlayerController>()) Owner.Destroy();
    }
}
