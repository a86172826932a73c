namespace Mossgrave.Client;

/// <summary>The ground that a step is heard on.</summary>
public enum FootStepSound
{
    NONE = 0,
    DIRT = 1,
    WOOD = 2,
}
