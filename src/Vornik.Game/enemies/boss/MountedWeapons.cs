namespace Vornik.Game.Enemies;

/// <summary>How a machine takes a weapon: a copy that never runs dry, half as large again, on one of its mounts.</summary>
internal static class MountedWeapons
{
    private const float Growth = 1.5f;

    public static Weapon MountCopy(this VornikAvatar machine, Weapon weapon, SceneObject mount)
    {
        var copy = weapon.Owner.Clone().Require<Weapon>();
        copy.haveInfinityBullets = true;
        machine.weapons.Add(copy);
        copy.Owner.Active = true;
        machine.onSelectWeapon(copy);
        copy.Owner.SetParent(mount, keepWorldPose: false);
        (copy.Owner.LocalPosition, copy.Owner.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        copy.Owner.LocalScale *= Growth;
        return copy;
    }
}
