namespace Mossgrave.Art.People;

/// <summary>What the main hand is doing with its weapon.</summary>
internal enum Grip { None, Carried, Swung, Nocked, Drawn, Loosed }
