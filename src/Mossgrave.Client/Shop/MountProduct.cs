namespace Mossgrave.Client;

public sealed class MountProduct : CosmeticProduct;
