namespace Mossgrave.Client;

public sealed partial class SelectedCharacterView : Stack
{
    /// <summary>At scale 1: room for the tallest hat and a weapon in the hand.</summary>
    public const int WIDTH = 36, HEIGHT = 40;

    /// <summary>How far below the middle of the view a character's pivot stands.</summary>
    private const int PIVOT_DROP = 6;

    public readonly PlayerBodyPartUI nakedBodyImage = new(), headWearImage = new(), pantsImage = new(), shirtImage = new();
    public readonly PlayerBodyPartUI weaponImage = new(), shieldImage = new(), mountTopImage = new(), mountBottomImage = new();
    public readonly HeadBodyPartUI hairImage = new();
    public readonly HelmetMaskUI helmetMask;

    private readonly PlayerBodyPartUI shadowImage = new();
    private readonly (Widget image, PlayerAnimationLayer layer)[] layers;
    private readonly Stack figure;

    /// <param name="scale">Interface pixels to one pixel of the character.</param>
    public SelectedCharacterView(int scale = 1)
    {
        helmetMask = new(hairImage);
        layers =
        [
            (shadowImage, PlayerAnimationLayer.Shadow),
            (mountBottomImage, PlayerAnimationLayer.Mount_Bottom),
            (nakedBodyImage, PlayerAnimationLayer.Nude),
            (pantsImage, PlayerAnimationLayer.Pants),
            (shirtImage, PlayerAnimationLayer.Shirt),
            (helmetMask, PlayerAnimationLayer.Hair),
            (headWearImage, PlayerAnimationLayer.HeadWear),
            (shieldImage, PlayerAnimationLayer.Shield),
            (weaponImage, PlayerAnimationLayer.Weapon),
            (mountTopImage, PlayerAnimationLayer.Mount_Top),
        ];
        figure = Add(new Stack(layers.Select(each => each.image)) { Scale = new(scale) });
        this.Sized(WIDTH * scale, HEIGHT * scale);
    }

    /// <summary>Hides every layer and stacks them as the world does for the current facing.</summary>
    private void clearFigure()
    {
        var orders = GameData.data.layerSettings.getLayerSettings(Enum.IsDefined(direction) ? direction : Direction.South);
        figure.ClearChildren();
        figure.Add(layers.OrderBy(each => orders.getSortOrder(each.layer)).Select(each => each.image.Hidden()));
        figure.Offset = new(0, PIVOT_DROP * figure.Scale.Y);
        shadowImage.show(DollSheets.frame("shadow", 0));
    }
}
