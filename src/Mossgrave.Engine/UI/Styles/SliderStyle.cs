namespace Mossgrave.Engine.UI;

/// <summary>Track and fill keep their own thickness and are stretched lengthwise; the handle keeps its size.</summary>
public sealed record SliderStyle(Sprite? Track, Sprite? Fill, StateSprites Handle);
