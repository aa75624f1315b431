namespace Vornik.Game.Agents;

/// <summary>What an agent died of.</summary>
public enum VornikAvatarDeathMotive
{
    INSTANT_DEAD,
    FREEZ_DEAD,
    FIRE_DEAD,
    ELECTROCUTION_DEAD,
    SHOCK_DEAD,
    EXPLOTION_DEAD,
    WEAPON_DEAD,
    MAN_TRASHED,
}
