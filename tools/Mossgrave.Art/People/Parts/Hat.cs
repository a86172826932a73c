namespace Mossgrave.Art.People;

/// <param name="HidesHairAbove">The row above which no hair shows; none for what only rests on the hair.</param>
internal sealed record Hat(Views Views, int? HidesHairAbove);
