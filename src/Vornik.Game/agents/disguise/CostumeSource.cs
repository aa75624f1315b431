/*
 * Trades clothes with the player: takeResource swaps the roles of this source and the player's
 * Costume, changes the player's skin to match, and then redraws the icon for what is left here.
 */
using static Vornik.Game.Agents.ZONE_RANGE;

namespace Vornik.Game.Agents;

/// <summary>One set of clothes. Whoever takes it leaves their own in its place.</summary>
public class CostumeSource : Component
{
    [SceneData] public ZONE_RANGE range = MILITARY_I;
    [SceneData] public SceneObject rangeIcons = null!;
    [SceneData] public SceneObject militaryIRange = null!;
    [SceneData] public SceneObject militaryIIRange = null!;
    [SceneData] public SceneObject maintenanceIcon = null!;
    [SceneData] public SceneObject combatRange = null!;
    public Orchestrator orchestrator = null!;

    public Vector3 getPickPoint() => Owner.Child("PickPoint").Position;

    public void takeResource(VornikAvatarStateManager player)
    {
        var costume = player.Require<Costume>();
        (costume.range, range) = (range, costume.range);
        // The swap read both roles before writing either, so costume.range is already the new one.
        // A player in PUBLIC who takes MILITARY_I leaves PUBLIC here, which is why the icon is
        // refreshed only afterwards.
        player.avatar.enableSkin(costume.range);
        refreshIcon();
    }

    public void refreshIcon()
    {
        rangeIcons.Active = true;
        // At most one of these four is lit; a role without an icon lights none.
        militaryIRange.Active = range == MILITARY_I;
        militaryIIRange.Active = range == MILITARY_II;
        maintenanceIcon.Active = range == MAINTENANCE;
        combatRange.Active = range == COMBAT;
        if (range is PUBLIC or SCIENTIFIC or MEDICINE)
            Log.Info("Change icon here");
    }

    protected override void Start()
    {
        orchestrator = Find.Named(Constants.orchestrator)?.Get<Orchestrator>()
            ?? throw new VornikException(Owner, "this object must have a Orchestrator");
        refreshIcon();
    }
}
