namespace Mossgrave.Engine.Text;

/// <summary>Where a line stands within the width it is given.</summary>
public enum TextAlign { Left, Center, Right }
