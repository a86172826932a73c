namespace Mossgrave.Client;

public enum EffectType
{
    STUN,
}
