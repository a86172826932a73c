namespace Mossgrave.Client;

public partial class ChatUI
{
    /// <param name="color">"#RRGGBB".</param>
    public sealed record ChannelSetting(Channel channel, string color);
}
