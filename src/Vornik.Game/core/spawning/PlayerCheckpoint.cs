using Vornik.Game.General;

namespace Vornik.Game.Core;

/// <summary>A spawn point. The main one creates the player at the start; the last one entered is main.</summary>
public class PlayerCheckpoint : Component
{
    [SceneData] public SceneObject playerGameObject = null!;
    [SceneData] public Team team;
    public bool isMainCheckPoint;

    /// <summary>The player that any spawn point created last.</summary>
    public static SceneObject? avatarObj
    {
        get => World.Current.Shared<LastPlayer>().Held.IfExists();
        private set => World.Current.Shared<LastPlayer>().Held = value;
    }

    public static PlayerCheckpoint? WherePlayBegins =>
        Find.All<PlayerCheckpoint>().FirstOrDefault(point => point is not SecondaryPlayerCheckpoint);

    public virtual void onInit() => isMainCheckPoint = true;

    public void restartPlayer()
    {
        if (!isMainCheckPoint) return;
        List<Item> bundleItems = [.. avatarObj?.Get<VornikAvatarBundle>()?.items ?? []];
        if (avatarObj is { Active: true } previous) Remove(previous);

        var avatar = CreatePlayer();
        var bundle = avatar.Owner.Add<VornikAvatarBundle>();
        bundle.avatarUser = Find.Required<Orchestrator>().currentUser;
        foreach (var key in bundleItems.Cast<Key>()) bundle.addKey(key);
        avatar.consolidateWeaponsAndAmmo();
        avatar.disableAllRagDollComponets();
    }

    protected override void Start()
    {
        onInit();
        restartPlayer();
    }

    protected override void TriggerEnter(Collider other)
    {
        if (!other.Has<PlayerController>()) return;
        foreach (var spawnPoint in Find.All<PlayerCheckpoint>()) spawnPoint.isMainCheckPoint = spawnPoint == this;
        Find.Required<BaseCamaraManager>().initialPosition = Position;
    }

    // A ragdoll's model no longer hangs under its agent.
    private static void Remove(SceneObject player)
    {
        player.Require<VornikAvatar>().model?.DestroyNow();
        player.DestroyNow();
    }

    private VornikAvatar CreatePlayer()
    {
        var player = playerGameObject.Clone(Position, Rotation);
        avatarObj = player;

        // The same name at every load, since it names the player's file in a checkpoint.
        player.Name = playerGameObject.Name;
        player.Active = true;

        var model = player.Child("model");
        model.LocalPosition = Vector3.Zero;
        if (model.FindChild("DragBodyPoint")?.Get<RigidBody>() is { } grip)
            (grip.UseGravity, grip.IsKinematic) = (false, false);

        var avatar = player.Require<VornikAvatar>();
        avatar.team = team;
        return avatar;
    }

    private sealed class LastPlayer : WeakSlot<SceneObject>;
}
