namespace Vornik.Game.Agents;

/// <summary>A named group of teams, as a scene notes it. It does not make them allies.</summary>
public class Alliance
{
    public List<Team> teams = [];
    public string name = "";
}
