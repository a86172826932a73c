namespace Mossgrave.Engine.UI;

/// <summary>Lays its children over one another, each placed by its own alignment.</summary>
public class Stack : Widget
{
    public Stack(params IEnumerable<Widget> children) : base(children) => BlocksPointer = false;
}
