/*
 * Plays the boss's introduction as a fixed chain of awaited shots and then opens scene "13". Start
 * gathers the cannons and the two bubbles before the base class sets presentator going. One shot
 * carries fireCannons as its callback, which starts Volley as a routine of its own beside the
 * shots that follow.
 */
using System.Collections.Immutable;

namespace Vornik.Game.Frontend;

/// <summary>The boss is introduced: it hears a report, shoots the messenger, and waits for the player.</summary>
public class MobieElementsFinalPresentation : BubblePresentation
{
    public const string BossActor = "boss-1-final-animation";
    public const string EnemyActor = "enami I";
    public const string VolleyTarget = "pointFire";

    private const float SecondsBetweenShots = 0.5f;

    private ImmutableArray<Cannon> cannons = [];
    private SceneObject boss = null!;
    private SceneObject enemyI = null!;

    public override IEnumerator<Wait> presentator()
    {
        setEnableTrakingSystem(false);
        yield return Wait.Seconds(0.01f);
        yield return Shot("boss", 1.5f, "phaseII", boss, "{BOSS.Final_m1}", "{BOSS.Final_m2}");
        yield return Shot("enemy", 1.5f, "phaseIII", enemyI, "{ENEMY.Final_m1}");
        yield return Shot("boss", 1.2f, "phaseIV", boss, "{BOSS.Final_m3}");
        // Calls showMessage itself because Shot passes no callback. There are no lines, so after 2
        // seconds phaseV is set, the volley starts, and the next shot begins without waiting for
        // it.
        yield return Wait.For(showMessage("boss", 2, fireCannons, "phaseV", boss));
        yield return Shot("boss", 2, "phaseVI", boss);
        yield return Shot("boss", 2.4f, "phaseVII", boss, "{BOSS.Final_m4}", "{BOSS.Final_m5}");
        yield return Shot("boss", 3, "phaseVIII", boss);
        yield return Shot("boss", 3, "phaseIX", boss);
        yield return Shot("boss", 3, "phaseXI", boss, "{BOSS.Final_m6}", "{BOSS.Final_m7}");
        LeaveFor("13");
    }

    public void fireCannons()
    {
        Log.Info("fireCannons");
        Run(Volley());
    }

    protected override void Start()
    {
        // These lookups come before base.Start, since the routine that it runs needs both bubbles.
        cannons = Find.All<Cannon>();
        (boss, enemyI) = (TextBubble.TakeFrom(BossActor), TextBubble.TakeFrom(EnemyActor));
        base.Start();
    }

    /// <summary>Every cannon in turn, and then the first once more.</summary>
    private IEnumerator<Wait> Volley()
    {
        // With 3 cannons, shot runs from 0 to 3 and turn is 0, 1, 2, 0, the last shot falling 2
        // seconds in. The length check keeps an empty array from entering the loop and dividing by
        // zero.
        for (int shot = 0; cannons.Length > 0 && shot <= cannons.Length; shot++)
        {
            yield return Wait.Seconds(SecondsBetweenShots);
            int turn = shot % cannons.Length;
            // Muzzle names count from 1, the array from 0.
            var mount = Find.Required(FormattableString.Invariant($"{AgentParts.Muzzles}{turn + 1}"));
            cannons[turn].fire(1, Find.Required(VolleyTarget).Position, mount, own: null, ignoreMaxDistance: true);
        }
    }
}
