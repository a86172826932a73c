namespace Mossgrave.Client;

/// <summary>Dyes a sprite that is drawn with the palette material.</summary>
public sealed class RGBReplaceNew(SpriteRenderer spriteRenderer) : Behaviour
{
    public void init(Dye baseDye) => spriteRenderer.Color = spriteRenderer.Color.withDye(baseDye);
}
