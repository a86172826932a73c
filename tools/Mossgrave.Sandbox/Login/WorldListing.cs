namespace Mossgrave.Sandbox;

/// <summary>A row of the world list. Every row leads to the sandbox's one world.</summary>
public sealed record WorldListing(int Id, string Name, ServerRegion Region, int PlayerCount, int Port);
