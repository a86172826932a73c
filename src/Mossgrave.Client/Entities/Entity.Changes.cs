namespace Mossgrave.Client;

public partial class Entity
{
    /// <summary>The groups of fields that a viewport entry carries.</summary>
    [Flags]
    public enum Changes
    {
        POSITION = 1 << 0,
        EQUIPMENT = 1 << 1,
        NAME = 1 << 2,
        GUILD = 1 << 3,

        /// <summary>A jump rather than a step: nothing is interpolated or replayed.</summary>
        ABSOLUTE_POSITION = 1 << 4,
        STATUS = 1 << 5,
        INFO = 1 << 6,
        APPEARANCE = 1 << 7,
        PARTY = 1 << 8,
        COSMETICS = 1 << 9,
        DIRECTION = 1 << 10,
        HELMET_VISIBILITY = 1 << 12,
    }
}
