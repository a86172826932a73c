/*
 * Names the sort keys that PlayerListUI.sortBy and GetPlayerListRequest take.
 */
namespace Mossgrave.Client;

public partial class PlayerListUI
{
    public enum SortOrder
    {
        NAME,
        LEVEL,
    }
}
