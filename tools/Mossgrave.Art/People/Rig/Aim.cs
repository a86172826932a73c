namespace Mossgrave.Art.People;

/// <summary>Eighths of a turn, clockwise on the screen.</summary>
internal enum Aim { Up, UpRight, Right, DownRight, Down, DownLeft, Left, UpLeft }
