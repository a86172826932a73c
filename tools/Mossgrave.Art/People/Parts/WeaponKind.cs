namespace Mossgrave.Art.People;

internal enum WeaponKind { Handheld, Bow, Lute }
