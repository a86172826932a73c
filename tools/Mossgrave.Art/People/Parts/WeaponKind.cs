namespace Mossgrave.Art.People;

/// <summary>How a weapon is held.</summary>
internal enum WeaponKind { Handheld, Bow, Lute }
