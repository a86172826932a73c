namespace Mossgrave.Client;

/// <summary>A head that faces the camera, for portraits and map icons. Tall hats reach beyond it unless it is clipped.</summary>
public sealed class HeadView : Stack
{
    /// <summary>At scale 1.</summary>
    public const int SIDE = 20;

    /// <summary>How far the middle of the head is above a character's pivot.</summary>
    private const int HEAD_HEIGHT = 8;

    public readonly HeadBodyPartUI headImage = new();
    public readonly PlayerBodyPartUI headWearImage = new();
    public readonly PlayerBodyPartUI ghostImage = new() { Visible = false };
    public readonly HelmetMaskUI helmetMask;

    public HeadView(int scale = 1)
    {
        helmetMask = new(headImage);
        Add(new Stack(helmetMask, headWearImage, ghostImage) { Scale = new(scale), Offset = new(0, HEAD_HEIGHT * scale) });
        this.Sized(SIDE * scale);
    }

    /// <summary>A bare head.</summary>
    public void show(int hairType, int skinColor, int hairColor, int eyeColor)
    {
        headImage.Sprite = DollSheets.frame(DollSheets.hair(hairType), DollSheets.PORTRAIT_FRAME);
        ghostImage.Sprite = DollSheets.frame(DollSheets.hair(hairType), DollSheets.GHOST_FRAME);
        headImage.recolor(skinColor, hairColor, eyeColor);
        wear(null, null);
    }

    /// <summary>A player's head under the helmet that is equipped, unless the player hides it.</summary>
    public void show(PlayerEntity player)
    {
        show(player.hairType, player.skinColor, player.hairColor, player.eyeColor);
        if (player.helmetVisibility
            && Array.Find(player.equipment.items, item => item?.itemType == ItemType.Helmet) is EquipmentItem helmet)
            wear(DollSheets.frame(DollSheets.of(helmet), DollSheets.PORTRAIT_FRAME), player.dyeOf(helmet));
    }

    /// <summary>Puts the ghost in the head's place, or the head back; its headwear returns with the next <c>show</c>.</summary>
    public void setGhost(bool isGhost)
    {
        (ghostImage.Visible, headImage.Visible) = (isGhost, !isGhost);
        if (isGhost) wear(null, null);
    }

    private void wear(Sprite? headWear, Dye? dye)
    {
        headWearImage.show(ghostImage.Visible ? null : headWear);
        headWearImage.setDye(dye);
        helmetMask.setMask(headWearImage.Sprite);
    }
}
