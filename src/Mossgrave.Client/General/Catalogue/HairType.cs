namespace Mossgrave.Client;

/// <summary>A hair style, and the face that goes with it.</summary>
public sealed record HairType(int hairID, int faceID);
