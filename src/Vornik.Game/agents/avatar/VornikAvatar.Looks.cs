/*
 * Switches the agent's appearance: the active skin, the aim pointer, and the animated or limp
 * state of the body. A role becomes a child name in SkinOf, which enableSkin uses to clear the
 * other children before findAndEnableSkin shows the chosen one. Both ragdoll methods go through
 * SetRagdoll, so that animator, colliders and gravity change together. Parts are looked up by the
 * names in AgentParts.
 */
namespace Vornik.Game.Agents;

// The skin, the aim pointer, and the switch between the animated body and the ragdoll.
public partial class VornikAvatar
{
    /// <summary>
    /// The model field comes first, because the model can be outside the agent's tree while the
    /// body is down.
    /// </summary>
    private SceneObject Figure => model ?? Owner.Child(AgentParts.Model);

    /// <summary>The child of "Character" that shows a role.</summary>
    public static string SkinOf(ZONE_RANGE range) => range switch
    {
        ZONE_RANGE.COMBAT => "Character_combat_01",
        ZONE_RANGE.PUBLIC => "Character_Junky_Male_01",
        ZONE_RANGE.MILITARY_I => "Character_military_01",
        ZONE_RANGE.MILITARY_II => "Character_military_02",
        ZONE_RANGE.MAINTENANCE => "Character_maintenance_01",
        ZONE_RANGE.ROBOT_I => "Character_Robot_01",
        ZONE_RANGE.RICH_MAN => "Character_Rich_Male_01",
        ZONE_RANGE.RICH_FAMELE => "Character_Rich_Female_01",
        ZONE_RANGE.BAR_MAN => "Character_Cyber_Female_01",
        _ => "Character_Alien_Male_01",
    };

    public void enableSkin(ZONE_RANGE nextRange)
    {
        if (nextRange == ZONE_RANGE.COMBAT)
            Log.Info($"{Environment.StackTrace}\nZONE_RANGE.COMBAT.COMBAT.COMBAT.COMBAT");
        else if (nextRange == ZONE_RANGE.MAINTENANCE)
            Log.Info("ZONE_RANGE.MAINTENANCEZONE_RANGE.MAINTENANCEZONE_RANGE.MAINTENANCEZONE_RANGE.MAINTENANCE");
        if (Figure.FindChild(AgentParts.Character) is not { } character)
            return;

        // The skeleton is not switched off in passing: that would end the routines of the weapons in its hand.
        string skin = SkinOf(nextRange);
        // Null if the skin does not exist; the skeleton then goes off with the other children, and
        // findAndEnableSkin returns before switching it on.
        var skeleton = character.FindChild(skin) is null ? null : Figure.FindChild(AgentParts.Skeleton);
        foreach (var child in character.Children.Where(child => child != skeleton))
            child.Active = false;
        findAndEnableSkin(skin);
    }

    /// <summary>
    /// Leaves other skins as they are; enableSkin is the one that clears them first.
    /// </summary>
    public void findAndEnableSkin(string character)
    {
        if (Figure.FindChild($"{AgentParts.Character}/{character}") is not { } skin)
            return;
        skin.Active = true;
        Figure.FindChild(AgentParts.Skeleton)?.Active = true;
    }

    public Color getTeamColor() => team.ToColor();

    /// <summary>
    /// "magenta" maps to PINK, while null and unknown names fall to NONE.
    /// </summary>
    public Color getEmissionColor(string? colorName) => TeamColors.ToColor(colorName switch
    {
        "green" => Team.GREEN,
        "yellow" => Team.YELLOW,
        "red" => Team.RED,
        "black" => Team.BLACK,
        "magenta" => Team.PINK,
        "blue" => Team.BLUE,
        "grey" => Team.GREY,
        _ => Team.NONE,
    });

    public void disableAllRagDollComponets() => SetRagdoll(false);

    public void enableAllRagDollComponets() => SetRagdoll(true);

    public void enableAimPointer() => Owner.FindChild(AgentParts.AimPointer)?.Active = true;

    public void disableAimPointer() => Owner.FindChild(AgentParts.AimPointer)?.Active = false;

    public void enableProjectorSight()
    {
    }

    public void disableProjectorSight()
    {
    }

    /// <summary>
    /// The character collider and the limb colliders are opposites: limp turns the first off and
    /// the others on. Triggers keep their state. What is outside Owner's tree at the time of the
    /// call is not reached.
    /// </summary>
    private void SetRagdoll(bool isLimp)
    {
        animator?.Enabled = !isLimp;
        foreach (var collider in Owner.GetAllInTree<Collider>().Where(collider => !collider.IsTrigger))
            collider.Enabled = collider is CharacterCollider ? !isLimp : isLimp;
        foreach (var body in Owner.GetAllInTree<RigidBody>())
            body.UseGravity = isLimp;
    }
}
