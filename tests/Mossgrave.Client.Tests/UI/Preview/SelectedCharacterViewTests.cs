/*
 * Checks which sprite frames the character preview shows for a dressed doll, a bare character
 * record and a mount on its own. The tests hand the view a subject, often turn it, and compare the
 * string from Shown, which lists the visible images in tree order, so a changed drawing order
 * fails just as a changed frame does. Fields are initialised from top to bottom, so the game world
 * is running before the view is built.
 */
using static Mossgrave.Client.Tests.Dolls;

namespace Mossgrave.Client.Tests;

public sealed class SelectedCharacterViewTests : IDisposable
{
    private readonly Playtest play = Playtest.InWorld();
    private readonly SelectedCharacterView view = new();

    /// <summary>
    /// An image counts only if both it and its direct parent are visible. The names are then
    /// shortened: "shadow_0 traveller-hat_24" becomes "hat_24". The shadow is removed together with
    /// the space after it, so it must not be the last name.
    /// </summary>
    private string Shown => string.Join(' ', view.Tree().OfType<DollImage>()
        .Where(image => image is { Visible: true, Parent.Visible: true }).Select(image => image.Sprite?.Name))
        .Replace(DollSheets.BODY, "body").Replace("shadow_0 ", "").Replace("traveller-", "");

    public void Dispose() => play.Dispose();

    [Fact]
    public void Each_layer_shows_its_own_frame_for_the_facing()
    {
        var doll = Wearing(Cap, Tunic, Trousers, Boots, Spear, Buckler);
        view.setCharacter(doll);
        Assert.Equal("body_19 pants_24 shirt_19 hair-1_24 hat_24 shield-wood_5 spear_1", Shown);

        doll.Wear(Tunic, Sword, Buckler, Pony);
        doll.mount();
        // Nothing hands the doll to the view again, so the new equipment and the riding pose must
        // have reached it by this turn at the latest. The shield now comes first and the sword
        // last.
        view.rotateLeft();
        Assert.Equal("shield-wood_71 body_114 shirt_114 hair-1_6 sword-iron_27", Shown);
    }

    [Fact]
    public void The_previews_fixed_frames_are_the_pictures_of_someone_standing_in_the_world()
    {
        var doll = Wearing(Sword, KiteShield);
        view.setCharacter(doll);
        foreach (var facing in Enum.GetValues<Direction>())
        {
            doll.setDirection(facing, true);
            play.Frames();
            view.setDirection(facing);

            var inWorld = doll.playerBodyParts.Select(part => part.spriteRenderer).Append(doll.nudeBodyRenderer);
            // Pairs are compared by position, so this order has to match playerBodyParts followed
            // by the nude body.
            DollImage[] inView = [view.weaponImage, view.shieldImage, view.nakedBodyImage];
            Assert.Equal(inWorld.Select(part => PictureOf(part.Sprite)), inView.Select(image => PictureOf(image.Sprite)));
        }

        // The packer stores equal pictures once.
        static (Region?, Rect?) PictureOf(Sprite? sprite) => (sprite?.Region, sprite?.Bounds);
    }

    [Fact]
    public void A_turn_keeps_a_hidden_hat_and_the_temporary_choices()
    {
        var doll = Wearing(Cap, Tunic);
        doll.setHelmetVisibility(false);
        doll.equipment.customDyes[EquipmentType.Body] = GameData.data.getDyeColor(4);
        view.setTemporaryHairType(3);
        view.setTemporaryDye(EquipmentType.Body, GameData.data.getDyeColor(9));
        view.setCharacter(doll);

        view.rotateRight();
        // The temporary dye 9 wins over the doll's own dye 4, and the mask is null because a
        // hidden hat must not cut the hair. After clearing, row 4 and hair 1 return.
        Assert.Equal(("body_81 shirt_81 hair-3_81", 9, null), (Shown, Row(view.shirtImage.Color.G), view.helmetMask.mask));

        view.clearTemporaries();
        view.rotateRight();
        Assert.Equal(("body_55 shirt_55 hair-1_55", 4), (Shown, Row(view.shirtImage.Color.G)));
    }

    [Fact]
    public void Ids_that_name_no_equipment_are_skipped_and_a_weapon_without_a_picture_leaves_the_shield()
    {
        // The tunic stands last, so it appears only if the ids before it are passed over without
        // ending the loop.
        view.setCharacter(new CharacterInfo(1) { hairType = 2, equipment = [0, -1, 99999, 1, Pickaxe, Tunic] });
        Assert.Equal("body_24 shirt_24 hair-2_24", Shown);

        var doll = Wearing(Sword, Buckler);
        Assert.IsType<Weapon>(doll.equipment.getItem(EquipmentType.Weapon)).spriteSheet = "";
        view.setCharacter(doll);
        Assert.Equal("body_24 hair-1_24 shield-wood_5", Shown);
    }

    [Fact]
    public void A_mount_shows_alone_or_not_at_all_and_a_person_after_it_is_masked_again()
    {
        var boar = GameData.data.makeNewCosmeticItem(Boar, 1);
        view.setMountOnly(boar);
        view.rotateRight();
        Assert.Equal("mount-boar_bottom_0 mount-boar_top_0", Shown);

        boar.spriteSheet = "mount-unknown";
        view.setMountOnly(boar);
        Assert.Equal("", Shown);

        // The view keeps its facing from one subject to the next: the right turn made with the
        // boar gives frame 81 here, not the 24 of a fresh view.
        view.setCharacter(Wearing(Cap));
        Assert.Equal(("body_81 hair-1_81 hat_81", "traveller-hat_81"), (Shown, view.helmetMask.mask?.Name));
    }
}
