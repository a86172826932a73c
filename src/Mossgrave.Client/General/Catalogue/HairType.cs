namespace Mossgrave.Client;

public sealed record HairType(int hairID, int faceID);
