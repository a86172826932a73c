/*
 * Names the three answers that a loot roll can be given.
 */
namespace Mossgrave.Client;

public partial class PartyRollEventEntry
{
    public enum Choice
    {
        NEED,
        GREED,
        ABANDON,
    }
}
