namespace Vornik.Game.Core;

// A restore never edits an agent in place: a clone takes its name, and starts afresh where the record says.
public partial class Orchestrator
{
    public void refreshIfObjetive(VornikAvatar avatar, VornikAvatar oldAvatar)
    {
        foreach (var goal in Find.All<MissionObjectivesBehaviour>())
        {
            if (goal.avatarObjetive == oldAvatar) goal.assignAsObjetive(avatar.Owner);
        }
    }

    public void startedWeapons(VornikAvatarData avatarData, VornikAvatar avatar)
    {
        foreach (var (saved, template) in avatarData.weapons.Zip(WeaponTemplates(avatarData)))
        {
            var weapon = template.Owner.Clone().Require<Weapon>();
            weapon.ammoAmount = saved.ammo;
            weapon.Owner.Active = false;
            avatar.onTakeWeapon(weapon);
            weapon.Owner.Destroy();

            // A weapon that the agent starts out with would else have its first load on top of the saved one.
            if (avatar.weapons.Find(held => held.GetType() == weapon.GetType()) is { } own) own.ammoAmount = saved.ammo;
        }

        // The clone's controllers, which feed the weapon bar, begin to listen only when they start.
        After(Wait.NextFrame, avatar.consolidateWeaponsAndAmmo);

        if (avatar.weapons.Find(held => held.GetType().Name == avatarData.currentWeapon) is not { } current) return;
        avatar.currentWeapon = current;
        foreach (var held in avatar.weapons) held.Owner.Active = held == current;
        avatar.onSelectWeapon(current);
    }

    /// <summary>
    /// The stage's spare weapon of each saved kind. A weapon that an agent holds is none, and nor is any other object
    /// that a record might name, which would else be cloned.
    /// </summary>
    private static List<Weapon> WeaponTemplates(VornikAvatarData saved) => saved.weapons.ConvertAll(held =>
        Find.All<Weapon>().FirstOrDefault(
            weapon => weapon.GetType().Name == held.weapon && weapon.Owner.GetInAncestors<VornikAvatar>() is null)
        ?? throw new InvalidDataException($"The stage has no spare weapon of the saved kind \"{held.weapon}\"."));

    /// <summary>Shows the skin again after the clone's start step has put on the one of its nature.</summary>
    public IEnumerator<Wait> enableCostume(VornikAvatar avatar, ZONE_RANGE range)
    {
        yield return Wait.FixedStep;
        avatar.enableSkin(range);
    }

    // Guards come first, so that a costume finds its discoverers, and listeners before the player they listen for.
    private static int RestoreTurn(VornikAvatar agent) =>
        agent.Has<EnemyVornikAvatarStateManager>() ? 0 : agent.Has<PlayerVornikAvatarStateManagerListener>() ? 1 : 2;

    private void RestoreAgents()
    {
        var trash = Scene.Add(new SceneObject("trashedGO"));
        List<VornikAvatar> enemyClones = [];
        foreach (var agent in Find.All<VornikAvatar>().OrderBy(RestoreTurn).ToList())
        {
            var clone = CheckpointFolder.Holds(agent) ? Replace(agent, enemyClones, trash) : null;
            if (clone is null) Retire(agent, $"-delete-by-already-dead-{agent.Owner.Id}", trash);

            // A retired agent is never destroyed, so a key that went on waiting for its end would never appear.
            foreach (var withheld in Find.All<KeyDeadCondition>())
            {
                if (withheld.targerContition == agent.Owner) withheld.targerContition = clone?.Owner;
            }
        }
    }

    private VornikAvatar Replace(VornikAvatar old, List<VornikAvatar> enemyClones, SceneObject trash)
    {
        string name = old.Name;
        var saved = CheckpointFolder.Read<VornikAvatarData>(old);

        // A record that cannot be restored whole is refused before anything is cloned from it.
        _ = WeaponTemplates(saved);
        var clone = old.Owner.Clone(saved.position, saved.rotation.ToRotation()).Require<VornikAvatar>();

        // Whoever lay knocked out was saved where his spine was, and comes back standing.
        if (clone.Has<PathFollower>() && clone.Position.Y > 0)
            clone.Position = Scene.Navigation.NearestPoint(clone.Position);
        refreshIfObjetive(clone, old);
        startedWeapons(saved, clone);
        clone.natureRange = saved.natureRange;
        if (clone.Get<Costume>() is { } costume) Dress(clone, costume, saved, enemyClones);
        if (clone.Get<EnemyVornikAvatarStateManager>() is { } mind)
        {
            Log.Info("New Enmy cloned ###################################");
            old.Require<EnemyVornikAvatarStateManager>().patrolPoints?.registerNewEnemy(mind);
            enemyClones.Add(clone);
        }

        Retire(old, $"-delete-{clone.Owner.Id}", trash);
        clone.Owner.Name = name;
        clone.health = saved.health;
        if (old.Has<PlayerVornikAvatarStateManager>()) PlayerVornikAvatarStateManagerListener.NotifyAll();
        return clone;
    }

    private void Dress(VornikAvatar clone, Costume costume, VornikAvatarData saved, List<VornikAvatar> enemyClones)
    {
        costume.discoverers.Clear();
        costume.range = saved.costumeRange;
        clone.enableSkin(saved.costumeRange);
        Run(enableCostume(clone, saved.costumeRange));
        foreach (var role in saved.discovereds)
        {
            var named = role.discoveres.Select(name => enemyClones.Find(enemy => enemy.Name == name));
            costume.discoverers.Add(role.range, [.. named.OfType<VornikAvatar>().Where(enemy => enemy.health > 0)]);
        }

        costume.onChangeRange();
    }

    private void Retire(VornikAvatar agent, string nameSuffix, SceneObject trash)
    {
        agent.Owner.Name += nameSuffix;
        agent.Owner.GetAll<IGesture>().ForEach(removeListener);
        agent.Owner.GetAll<ITouchEventListener>().ForEach(Find.Required<TouchEventManager>().removeListener);
        agent.Owner.Active = false;
        agent.Owner.SetParent(trash);
        agent.Enabled = false;
        Find.Required<AllianceManager>().unRegisterAvatar(agent);
    }
}
