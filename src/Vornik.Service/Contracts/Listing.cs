namespace Vornik.Service;

/// <summary>A text in both languages.</summary>
public sealed record Wording(string En, string Es);

/// <summary>What the list says of a contract.</summary>
public sealed record Listing(Wording Name, Wording Description);

/// <summary>One way to play a contract, under the name of its object in the scene.</summary>
public sealed record ObjectiveGroup(string Name, Wording Text, IReadOnlyList<Objective> Objectives);

/// <summary>One objective, under the name of its object in the scene.</summary>
public sealed record Objective(string Name, Wording Text, float Reward);
