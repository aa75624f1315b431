/*
 * Gathers the stage's saved state as one list of named records, the shape that
 * CheckpointFolder.TryReplace writes out with one file per name. The list is filled before it is
 * returned, so the scene is read during the call and not while files are being written. Two
 * objects of the same name would claim the same file.
 */
namespace Vornik.Game.Core;

/// <summary>All that a checkpoint keeps of the running stage.</summary>
public static class StageSnapshot
{
    public static List<(string Name, object Record)> Records() => Records(Find.All<VornikAvatar>());

    /// <summary>Each record with the name of its file, which is the name of its object. The dead have none.</summary>
    public static List<(string Name, object Record)> Records(IEnumerable<VornikAvatar> agents) =>
    [
        .. Each(agents.Where(agent => agent.health > 0), RecordOf),
        .. Each(Find.All<Checkpoint>(), checkpoint => new CheckpointData { isTaken = checkpoint.isTaken }),
        .. Each(Find.All<CostumeSource>(), source => new CostumeSourceData { range = source.range }),
        .. Each(Find.All<ArmamentSource>(), it => new ArmamentSourceData { resourceHasTaken = it.resourceHasTaken }),
        .. Each(
            Find.All<ProjectileSource>(), it => new ProjectileSourceData { resourceHasTaken = it.resourceHasTaken }),
        .. Each(Find.All<MissionObjetivePice>(), piece => new MissionObjetivePiceData { taken = piece.taken }),
        .. Each(Find.All<Key>(), key => new KeyData { resourceHasTaken = key.resourceHasTaken, takeBy = key.takeBy }),
        (CheckpointFolder.LevelRecord, LevelRecord()),
    ];

    /// <summary>
    /// The object's name is the key by which CheckpointFolder.Holds and Read find the record again,
    /// so renaming an object cuts it off from what was saved.
    /// </summary>
    private static IEnumerable<(string, object)> Each<T>(IEnumerable<T> saved, Func<T, object> recordOf)
        where T : Component => saved.Select(each => (each.Name, recordOf(each)));

    private static VornikAvatarData RecordOf(VornikAvatar agent)
    {
        var record = new VornikAvatarData
        {
            position = agent.Position,
            rotation = agent.Rotation,
            natureRange = agent.natureRange,
            health = agent.health,
            weapons = [.. agent.weapons.Select(RecordOf)],
            currentWeapon = KindOf(agent.currentWeapon),
        };
        // Without a costume, costumeRange stays at the enum's zero value and discovereds stays
        // empty.
        if (agent.Get<Costume>() is not { } costume) return record;

        record.costumeRange = costume.range;
        foreach (var (role, discoverers) in costume.discoverers)
        {
            // Discoverers that are gone or inactive are left out, but the role itself is still
            // recorded, with an empty list if none remain.
            var present = discoverers.Where(discoverer => discoverer.Exists && discoverer.Owner.IsActiveInScene);
            record.discovereds.Add(new() { range = role, discoveres = [.. present.Select(each => each.Name)] });
        }

        return record;
    }

    private static WeaponData RecordOf(Weapon held) => new() { weapon = KindOf(held), ammo = held.ammoAmount };

    /// <summary>
    /// No weapon gives the empty text; otherwise this is the runtime class name without its
    /// namespace, so renaming a weapon class breaks the match with older records.
    /// </summary>
    private static string KindOf(Weapon? weapon) => weapon?.GetType().Name ?? "";

    private static SaveLevelData LevelRecord()
    {
        // The scene name is taken from the camera rig, and CheckpointFolder.SavedStage accepts it
        // only if the game has a scene so named.
        var rig = Find.Required<BaseCamaraManager>();
        return new SaveLevelData
        {
            levelNumber = rig.Scene.Name,
            cameraManagerPosition = rig.Position,
            cameraManagerRotation = rig.Rotation,
            missionObjectivesData = [.. Find.All<MissionObjectivesBehaviour>().Select(RecordOf)],
        };
    }

    private static MissionObjectiveData RecordOf(MissionObjectivesBehaviour goal) =>
        new() { name = goal.Name, completed = goal.completed, failed = goal.failed, messageShown = goal.messageShown };
}
