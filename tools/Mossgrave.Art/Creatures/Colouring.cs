using Mossgrave.Art.People;

namespace Mossgrave.Art.Creatures;

/// <summary>The ramps that stand in for a townsperson's key colours.</summary>
internal sealed record Colouring(Ramp Cloth, Ramp Skin, Ramp Hair, Ramp Eyes)
{
    public static Colouring Of(string cloth, string skin, string hair, string eyes) =>
        new(Named(Dyes.Cloth, cloth), Named(Dyes.Skin, skin), Named(Dyes.Hair, hair), Named(Dyes.Eyes, eyes));

    private static Ramp Named((string Name, Ramp Ramp)[] dyes, string name) => dyes.Single(dye => dye.Name == name).Ramp;
}
