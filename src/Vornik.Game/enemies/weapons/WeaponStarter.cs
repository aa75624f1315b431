namespace Vornik.Game.Enemies;

/// <summary>Hands its agent the weapons that it begins the stage with.</summary>
public sealed class WeaponStarter : Component, IController
{
    private const float HandOverDelay = 1;

    [SceneData] public List<SceneObject> weapons = [];

    private VornikAvatar avatar = null!;
    private bool isStarted;

    public void start()
    {
    }

    public IEnumerator<Wait> startWeapons()
    {
        yield return Wait.Seconds(HandOverDelay);

        // A restored agent has its weapons from the save, which keeps their ammunition but not whether it is endless.
        List<Weapon> restored = [.. avatar.weapons];
        foreach (var weapon in weapons)
        {
            var issued = weapon.Require<Weapon>();
            if (restored.Find(held => held.GetType() == issued.GetType()) is { } twin)
            {
                twin.haveInfinityBullets |= issued.haveInfinityBullets;
                continue;
            }

            var sample = weapon.Clone();
            avatar.onTakeWeapon(sample.Require<Weapon>());
            sample.Destroy();
        }
    }

    protected override void Start()
    {
        avatar = Require<VornikAvatar>();
        avatar.addControllerListener(this);
    }

    protected override void Step()
    {
        if (isStarted)
            return;
        isStarted = true;
        Run(startWeapons());
    }
}
