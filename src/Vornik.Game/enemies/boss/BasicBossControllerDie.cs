/*
 * Plays out the boss's end along two lines that do not wait for each other: a routine plays four
 * sounds by the clock, while Step watches the animator and opens the win panel.
 */
namespace Vornik.Game.Enemies;

/// <summary>The fallen boss: a burst of explosions, and the final win panel once its dying animation is over.</summary>
public class BasicBossControllerDie : Component
{
    private const float Between = 0.6f, BeforeTheLast = 2;

    public Animator animator = null!;
    public AudioSource[] audios = [];
    public bool isShowWinMenu;

    protected override void Start()
    {
        animator = Owner.Child(AgentParts.Model).Require<Animator>();
        audios = [.. Owner.GetAll<AudioSource>()];
        Run(lauchFirstExplotions());
    }

    protected override void Step()
    {
        // A NormalizedTime of 1 means that the state has played through once. The name is checked
        // too, so that another finished state does not open the panel, and the flag keeps it to
        // one opening.
        if (isShowWinMenu || animator.CurrentState is not { NormalizedTime: >= 1 } state
            || !state.IsName(BossAnimation.Dying))
            return;

        Log.Info("Mostrar agradecimientos aqui");
        isShowWinMenu = true;
        Find.Required<WinMenuFinal>().onShowWinMenu();
    }

    private IEnumerator<Wait> lauchFirstExplotions()
    {
        // The object needs at least four audio sources. They start at about 0, 0.6, 1.2 and 3.8
        // seconds.
        audios[0].Play();
        yield return Wait.Seconds(Between);
        audios[1].Play();
        yield return Wait.Seconds(Between);
        audios[2].Play();
        yield return Wait.Seconds(Between);
        yield return Wait.Seconds(BeforeTheLast);
        audios[3].Play();
    }
}
