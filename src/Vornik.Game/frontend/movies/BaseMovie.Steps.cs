namespace Vornik.Game.Frontend;

public abstract partial class BaseMovie
{
    protected const string Hero = "hero";
    protected const string Enemy = "enemy";
    protected const string SecondEnemy = "enemy2";

    /// <summary>Looked up at each use, since agents are spawned after the scene loads and restored as clones.</summary>
    protected static PlayerVornikAvatarStateManager? player => Find.One<PlayerVornikAvatarStateManager>();

    protected Wait Play(Shot[] table) => Wait.For(ShowAll(table));

    /// <summary>Hides the player and the enemy of that name while actors stand in for them, or shows them again.</summary>
    protected static void ShowModels(string enemy, bool areShown)
    {
        player?.Require<VornikAvatar>().model?.Active = areShown;
        AgentNamed(enemy)?.model.IfExists()?.Active = areShown;
    }

    protected static VornikAvatar? AgentNamed(string name) => Find.Named(name)?.Get<VornikAvatar>();

    private IEnumerator<Wait> ShowAll(Shot[] table)
    {
        foreach (var (speaker, delay, phase, lines) in table)
            yield return Wait.For(showMessage(speaker, delay, phase, waitAfterMessage: 0, lines));
    }

    /// <summary>A row of a step table: after the delay the speaker says the lines, and then the phase begins.</summary>
    protected sealed record Shot(string Speaker, float Delay, string Phase, params string[] Lines);
}
