namespace Mossgrave.Client;

/// <summary>The colours of bars, by what they measure.</summary>
public static class BarColor
{
    public static readonly Color Health = Color.FromHex(0xE5504A);
    public static readonly Color Experience = Color.FromHex(0xF5B84A);
    public static readonly Color Progress = Color.FromHex(0x82CC55);
    public static readonly Color Time = Color.FromHex(0x62B8E8);
}
