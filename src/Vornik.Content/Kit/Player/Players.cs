namespace Vornik.Content.Kit;

/// <summary>The player's agent.</summary>
public static class Players
{
    private const float DotRadius = 0.05f;

    /// <summary>Quick enough to keep a running player on the screen of our narrow lens.</summary>
    private const float CameraPace = 0.4f;

    /// <summary>A stage need not place this itself: its spawn point does.</summary>
    /// <param name="role">What it wears at first.</param>
    [Template("player")]
    public static SceneObject Create(ZONE_RANGE role = ZONE_RANGE.COMBAT)
    {
        var player = AgentBody.Create("player", role, Team.GREEN, isPlayer: true).With(
            new Costume { range = role },
            new Liberator(),
            new PlayerController
            {
                isDisableClickListener = true,
                cameraPace = CameraPace,
                trajectoryPointTemplate = TrajectoryDot(),
            },
            // After the simple controller, so that it has the last word on the instinct button.
            new PlayerVornikAvatarStateManager(),
            new PlayerCues(),
            new Silhouette { Color = Theme.Teal },
            new PlayerSilhouette(),
            Armoury.Starter(WeaponKind.Gauntlet));
        player.Child(AgentParts.AimPointer).Add<PlayerRing>();
        player.AddChild(OutOfPlace.Make());
        return player;
    }

    private static SceneObject TrajectoryDot()
    {
        var dot = new MeshBuilder();
        dot.Ball(Vector3.Zero, DotRadius, Paint.Glowing(Theme.Teal));
        return new SceneObject("trajectory point").With(new MeshRenderer(dot.Mesh));
    }
}
