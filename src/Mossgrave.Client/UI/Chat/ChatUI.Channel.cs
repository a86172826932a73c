/*
 * Names the chat's channels; a new value also joins selectedChannels automatically.
 */
namespace Mossgrave.Client;

public partial class ChatUI
{
    public enum Channel
    {
        System,
        Local,
        Public,
        Party,
        Private,
        Guild,
        Info,
        WorldShout,
    }
}
