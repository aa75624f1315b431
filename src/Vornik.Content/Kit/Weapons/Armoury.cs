namespace Vornik.Content.Kit;

/// <summary>The weapons, their icons, and the templates that every stage holds by name.</summary>
public static class Armoury
{
    public const int FullLoad = 3;

    private const float Speck = 0.001f;

    private static readonly Quaternion IconTilt = Rotations.Euler(-25, 0, 0);

    /// <summary>
    /// A weapon of each kind, for restores, and the projectile of each. They must be active to be found, so they are
    /// shrunk to a speck inside the floor; a clone has its full size.
    /// </summary>
    public static SceneObject Create()
    {
        var armoury = new SceneObject("Armoury") { LocalPosition = new(0, -0.2f, 0), LocalScale = new(Speck) };
        foreach (var kind in Enum.GetValues<WeaponKind>())
        {
            armoury.AddChild(Weapon(kind, ammo: 0));
            if (kind != WeaponKind.Gauntlet)
                armoury.AddChild(Projectiles.Of(kind));
        }

        return armoury;
    }

    /// <summary>Arms the agent that it is added to; the first kind is the one in its hand.</summary>
    public static WeaponStarter Starter(params WeaponKind[] kinds) =>
        new() { weapons = [.. kinds.Select(kind => Weapon(kind))] };

    /// <summary>Arms the agent that it is added to with one weapon.</summary>
    public static WeaponStarter Starter(WeaponKind kind, bool endless) =>
        new() { weapons = [Weapon(kind, endless: endless)] };

    [Template("weapon")]
    public static SceneObject Weapon(WeaponKind kind, int ammo = FullLoad, bool endless = false)
    {
        (Weapon Weapon, AudioClip? Report) made = kind switch
        {
            WeaponKind.Cannon => (new Cannon(), Sounds.CannonShot),
            WeaponKind.CannonSoft => (new CannonSoft(), Sounds.SoftCannonShot),
            WeaponKind.LaserGun => (new LaserGun(), Sounds.LaserShot),
            WeaponKind.MPEMLauncher => (new MPEMLauncher(), Sounds.TransmitterShot),
            _ => (new Gauntlet(), null),
        };
        var weapon = made.Weapon;
        weapon.weaponType = weapon.getWeaponType();
        if (made.Report is { } report)
        {
            (weapon.ammoAmount, weapon.haveInfinityBullets) = (ammo, endless);
            (weapon.fireSound, weapon.shotWave) = (Effects.Sound(report), ShotWave(kind, weapon.getFireSoundRange()));
        }

        return new SceneObject(kind.ToString()).With(weapon, new MeshRenderer(WeaponModels.Of(kind)));
    }

    [Resource("WeaponIcons/")]
    public static Texture? Icon(string className) => Enum.TryParse(className, out WeaponKind kind)
        ? Snapshot.Of(
            new SceneObject { LocalRotation = IconTilt }.With(new MeshRenderer(WeaponModels.Of(kind))),
            new(128, 128) { Yaw = 68, Pitch = 14 })
        : null;

    /// <summary>The light of a shot, and a faint wave as far as it is heard.</summary>
    private static SceneObject? ShotWave(WeaponKind kind, float heardWithin) => heardWithin > 0
        ? Effects.Group(
            "shot wave",
            Effects.Flash(kind.Tint(), range: 3, seconds: 0.25f),
            Effects.Ring(Theme.Text, heardWithin, seconds: 0.55f, strength: 0.35f))
        : null;
}
