/*
 * Decides whether a death counts for a kill objective. IsKill tells kill conditions from the rest,
 * and Accepts matches the motive of the death against the condition.
 */
using static Vornik.Game.Agents.VornikAvatarDeathMotive;
using static Vornik.Game.Stage.ConditionToCompleteObjetive;

namespace Vornik.Game.Stage;

/// <summary>Which deaths each kind of kill objective accepts.</summary>
public static class KillTable
{
    /// <summary>
    /// Relies on the order of the enum: kill conditions must be declared from ON_KILL_OBJECTIVE_ANY
    /// onwards, and other conditions before it.
    /// </summary>
    public static bool IsKill(this ConditionToCompleteObjetive condition) => condition >= ON_KILL_OBJECTIVE_ANY;

    /// <summary>
    /// FIRE_DEAD, for example, satisfies the ANY, WITH_AN_AXIDENT and WITH_FIRE conditions but not
    /// WITH_WEAPON.
    /// </summary>
    public static bool Accepts(this ConditionToCompleteObjetive condition, VornikAvatarDeathMotive motive) =>
        condition switch
        {
            ON_KILL_OBJECTIVE_ANY => true,
            ON_KILL_OBJECTIVE_WITH_WEAPON => motive == WEAPON_DEAD,
            ON_KILL_OBJECTIVE_WITH_AN_AXIDENT => motive != WEAPON_DEAD,
            ON_KILL_OBJECTIVE_WITH_FREEZ => motive == FREEZ_DEAD,
            ON_KILL_OBJECTIVE_WITH_FIRE => motive == FIRE_DEAD,
            ON_KILL_OBJECTIVE_WITH_ELECTROCUTION => motive == ELECTROCUTION_DEAD,
            ON_KILL_OBJECTIVE_WITH_SHOCK => motive == SHOCK_DEAD,
            ON_KILL_OBJECTIVE_WITH_EXPLOTION => motive == EXPLOTION_DEAD,
            _ => false,
        };
}
