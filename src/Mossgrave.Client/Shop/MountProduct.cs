namespace Mossgrave.Client;

/// <summary>A product to ride.</summary>
public sealed class MountProduct : CosmeticProduct;
