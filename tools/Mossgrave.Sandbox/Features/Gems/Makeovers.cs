/*
 * Applies a makeover request as one transaction. Apply works out the new looks and dyes in local
 * copies and collects the products that change something; only when Charge has accepted and taken
 * the gold are the copies written to the player.
 */
namespace Mossgrave.Sandbox;

/// <summary>Changes hair, colours and dyes for gold: all that was asked for, or nothing.</summary>
public sealed class Makeovers : Feature
{
    public Makeovers(World world) : base(world) => On(PacketType.MAKEOVER, Apply);

    private void Apply(Request request)
    {
        List<MakeoverProduct?> changes = [];
        Looks looks = Player.Looks;
        for (int left = request.Byte(); left > 0; left--)
        {
            MakeoverProduct? product = Find(request.Int());
            // A choice that equals the looks so far is not charged.
            if (Restyled(looks, product) != looks)
                changes.Add(product);
            looks = Restyled(looks, product);
        }

        Dictionary<int, int> dyes = [];
        for (int left = request.Byte(); left > 0; left--)
        {
            (int slot, var dye) = (request.Byte(), Find(request.Int()) as DyeProduct);
            // An id that is no dye clears the slot. The null added for it is dropped before
            // charging, so removing a dye is free.
            dyes[slot] = dye?.dyeColorID ?? Avatar.None;
            if (dyes[slot] != Player.Dyes[slot])
                changes.Add(dye);
        }

        if (!Charge([.. changes.OfType<MakeoverProduct>()]))
            return;

        Player.Looks = looks;
        foreach ((int slot, int dye) in dyes)
            Player.Dyes[slot] = dye;
    }

    private bool Charge(List<MakeoverProduct> products)
    {
        int cost = products.Sum(product => product.makeOverCost);
        // Every product must be free or owned, besides the gold being enough, before anything is
        // deducted.
        if (cost > Player.Gold || !products.TrueForAll(product => product.isFree || Player.OwnedProducts.ContainsKey(product.id)))
            return false;

        Player.Gold -= cost;
        return true;
    }

    private static MakeoverProduct? Find(int id) => Catalogue.Products.GetValueOrDefault(id) as MakeoverProduct;

    /// <summary>
    /// Hair sets the face too, to the same id.
    /// </summary>
    private static Looks Restyled(Looks looks, MakeoverProduct? product) => product switch
    {
        HairProduct hair => looks with { Hair = hair.hairID, Face = hair.hairID },
        HairColorProduct color => looks with { HairColor = color.hairColorID },
        EyeColorProduct eyes => looks with { Eyes = eyes.eyeColorID },
        SkinToneProduct skin => looks with { Skin = skin.skinToneID },
        _ => looks,
    };
}
