namespace Vornik.Game.Enemies;

/// <summary>A volume round an agent, in which straight and soft shells burst harmlessly.</summary>
public sealed class LaserShield : Component
{
    protected override void TriggerEnter(Collider other)
    {
        if (other.Get<Shell>() is not { } shell || shell is not (CannonProjectile or CannonProjectileSoft))
            return;
        shell.excecuteFX(shell.Rotation, shell.Position);
        shell.Owner.Active = false;
    }
}
