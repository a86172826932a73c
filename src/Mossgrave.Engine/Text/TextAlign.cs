namespace Mossgrave.Engine.Text;

public enum TextAlign { Left, Center, Right }
