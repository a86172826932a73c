namespace Mossgrave.Client;

/// <summary>A head with its face and hair, in the interface.</summary>
public sealed class HeadBodyPartUI : DollImage
{
    /// <summary>Positions in the catalogue's colour lists.</summary>
    public int skinColor, hairColor, eyeColor;

    public void setSkinColor(int index) => skinColor = index;

    public void setHairColor(int index) => hairColor = index;

    public void setEyeColor(int index) => eyeColor = index;

    public void updateRecolor() => Color = Color.withHead(skinColor, hairColor, eyeColor);

    public void recolor(int skinColor, int hairColor, int eyeColor)
    {
        (this.skinColor, this.hairColor, this.eyeColor) = (skinColor, hairColor, eyeColor);
        updateRecolor();
    }
}
