namespace Mossgrave.Engine.Input;

/// <summary>A finger on the screen. A tap shorter than a frame both began and ended in it.</summary>
public readonly record struct Touch(int Id, Vector2 Position, bool Began, bool Ended);
