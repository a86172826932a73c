namespace Mossgrave.Client;

/// <summary>The main behaviour of an object that <see cref="ObjectPooler"/> keeps for reuse.</summary>
public abstract class PooledObject : Behaviour;
