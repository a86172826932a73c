namespace Mossgrave.Client;

/// <summary>A doll's head, with its face and hair.</summary>
public sealed class HeadBodyPart(SpriteRenderer renderer) : BodyPart(renderer, new(renderer), PlayerAnimationLayer.Hair)
{
    public readonly HeadMask headMask = new(renderer);

    /// <summary>Positions in the catalogue's colour lists.</summary>
    public int skinColor, hairColor, eyeColor;

    public void setSkinColor(int index) => skinColor = index;

    public void setHairColor(int index) => hairColor = index;

    public void setEyeColor(int index) => eyeColor = index;

    public void updateRecolor() => spriteRenderer.Color = spriteRenderer.Color.withHead(skinColor, hairColor, eyeColor);

    public void setMasked(bool isMasked) => headMask.setIsMasked(isMasked);
}
