namespace Mossgrave.Sandbox;

/// <summary>A quest: bring one pile, and choose one of the rewards.</summary>
public sealed record Errand(string Title, string Description, Pile Wanted, params Pile[] Rewards);
