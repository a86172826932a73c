namespace Mossgrave.Client;

/// <param name="startingPoolCount">How many idle objects are made in advance.</param>
public sealed record ObjectPoolEntry(Template template, int startingPoolCount);
