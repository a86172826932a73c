namespace Mossgrave.Client;

public enum FootStepSound
{
    NONE = 0,
    DIRT = 1,
    WOOD = 2,
}
