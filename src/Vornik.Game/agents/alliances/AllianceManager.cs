namespace Vornik.Game.Agents;

/// <summary>
/// The stage's registry of agents and of the teams that were discovered. Its queries answer new lists, in the order of
/// registration.
/// </summary>
public class AllianceManager : Component
{
    public readonly List<Team> discoveredTeams = [];
    [SceneData] public List<Alliance> alliances = [];

    private readonly List<VornikAvatar> registered = [];

    /// <summary>Kept between ticks, so that a guard's tick does not walk past every other guard.</summary>
    private readonly Dictionary<Team, List<VornikAvatar>> rivalsByTeam = [];

    public IReadOnlyList<VornikAvatar> avatars => registered;

    public void registerAvatar(VornikAvatar avatar)
    {
        if (registered.Contains(avatar))
            return;
        registered.Add(avatar);
        Regroup();
    }

    public void unRegisterAvatar(VornikAvatar avatar)
    {
        if (registered.Remove(avatar))
            Regroup();
    }

    public bool weAreAllies(VornikAvatar me, VornikAvatar other) => me.team == other.team;

    public List<VornikAvatar> getAllAvatars() => [.. registered];

    public List<VornikAvatar> getAllAvatars(VornikAvatar me) => registered.FindAll(other => Counts(me, other));

    public List<VornikAvatar> getAllies(VornikAvatar me) =>
        registered.FindAll(other => Counts(me, other) && weAreAllies(me, other));

    public List<VornikAvatar> getEnemies(VornikAvatar me) => RivalsOf(me.team).FindAll(other => Counts(me, other));

    /// <summary>The enemies that have health left, in a list of the caller's own if one is passed.</summary>
    public List<VornikAvatar> getActiveEnemies(VornikAvatar me, List<VornikAvatar>? into = null)
    {
        (into ??= []).Clear();
        foreach (var other in RivalsOf(me.team))
        {
            if (Counts(me, other) && other.health > 0)
                into.Add(other);
        }

        return into;
    }

    public bool isTeamDiscovered(string team) => discoveredTeams.Contains(Enum.Parse<Team>(team));

    public void addDiscoveredTeam(string team)
    {
        if (!isTeamDiscovered(team))
            discoveredTeams.Add(Enum.Parse<Team>(team));
    }

    public void onRestart() => discoveredTeams.Clear();

    /// <summary>Gives the profile's team to spawn points and players, once restored agents have started.</summary>
    public void initialize()
    {
        var orchestrator = Find.Required<Orchestrator>();
        After(Wait.FixedStep, () =>
        {
            var team = Enum.Parse<Team>(orchestrator.currentUser.playerTeam);
            foreach (var spawnPoint in Find.All<PlayerCheckpoint>())
                spawnPoint.team = team;
            foreach (var player in Find.All<PlayerVornikAvatarStateManager>())
                player.avatar.team = team;
        });
    }

    /// <summary>An agent came, went or changed sides.</summary>
    internal void Regroup() => rivalsByTeam.Clear();

    private static bool Counts(VornikAvatar me, VornikAvatar other) => other != me && !other.isNeutral && other.Exists;

    private List<VornikAvatar> RivalsOf(Team team) => rivalsByTeam.GetValueOrDefault(team) ?? GatherRivals(team);

    private List<VornikAvatar> GatherRivals(Team team) =>
        rivalsByTeam[team] = registered.FindAll(other => other.team != team);
}
