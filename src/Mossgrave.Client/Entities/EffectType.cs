namespace Mossgrave.Client;

/// <summary>A lasting condition that the server reports on a character.</summary>
public enum EffectType
{
    STUN,
}
