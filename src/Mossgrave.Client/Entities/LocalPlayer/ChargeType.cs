namespace Mossgrave.Client;

/// <summary>What the player is channelling.</summary>
public enum ChargeType
{
    Mount,
}
