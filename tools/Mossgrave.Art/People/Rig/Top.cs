namespace Mossgrave.Art.People;

/// <summary>What covers torso and arms. The bare body is one too, made of skin.</summary>
/// <param name="Sleeve">The brush dragged from shoulder to wrist.</param>
/// <param name="Cuff">Stamped where the sleeve ends.</param>
/// <param name="Shoulder">Stamped where it starts.</param>
/// <param name="Reach">The share of the arm that the sleeve covers.</param>
internal sealed record Top(Views Torso, Cel Sleeve, Cel Cuff, Cel Shoulder, float Reach);
