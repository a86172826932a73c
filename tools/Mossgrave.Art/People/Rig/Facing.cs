namespace Mossgrave.Art.People;

/// <summary>In the game's order. Nothing is drawn for West: it is East in a mirror.</summary>
internal enum Facing { South, East, North, West }
