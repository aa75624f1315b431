namespace Vornik.Game.Frontend;

/// <summary>Switches the weapon bar's buttons off for good, in a scene where the weapon is not to be changed.</summary>
public class LockWeaponMenu : Component
{
    public bool initialized;

    protected override void Step()
    {
        if (initialized)
            return;
        initialized = true;
        foreach (var button in Find.Required<WeaponMenu>().Owner.GetAllInTree<Button>())
            button.Enabled = false;
    }
}
